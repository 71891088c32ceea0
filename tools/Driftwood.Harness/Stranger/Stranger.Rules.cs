namespace Driftwood.Harness;

public sealed partial class Stranger
{
    /// <summary>
    /// Every odd and time it decides by, by name. Times are in seconds of game time, distances in view pixels. An odd
    /// is the share of the one roll a choice takes below it: a choice further down the list takes what is left.
    /// </summary>
    private static class Rules
    {
        // How it looks and reacts.

        /// <summary>How often it looks at the screen: the most by which what it reacts to may have been drawn before it saw it.</summary>
        public const int GlanceFrames = 6;

        /// <summary>The quickest a person answers what has just been drawn.</summary>
        public const double QuickestReaction = 0.3;

        /// <summary>The slowest: a reaction is drawn at random between the two, counting the glance it may have missed.</summary>
        public const double SlowestReaction = 0.6;

        /// <summary>How far off the middle a tap may land.</summary>
        public const float Aim = 3;

        /// <summary>How often a tap goes somewhere else than meant, and by how much at most.</summary>
        public const double Slip = 0.05;

        public const float SlipBy = 16;

        /// <summary>How far off the middle a tap on a picture or a blank screen may land.</summary>
        public const float PictureSpread = 40;

        public const float BlankScreenSpread = 30;

        /// <summary>Where the hand points, it taps within this of the fingertip.</summary>
        public const float HandSpread = 1;

        /// <summary>A hand whose fingertip moves into another square this wide points somewhere new.</summary>
        public const float HandMoved = 16;

        /// <summary>A thing is aimed at anywhere in this share of its size about its middle.</summary>
        public const float AimWithin = 0.5f;

        // What catches its eye.

        /// <summary>How much less a kind of thing draws it with each recent tap on one, and how fast that fades per tap.</summary>
        public const float Boredom = 1;

        public const float BoredomFades = 0.97f;

        /// <summary>The distance at which a thing draws half as much as one beside the castaway.</summary>
        public const float Nearby = 60;

        /// <summary>How much more a kind of thing never tapped draws it: something new catches the eye.</summary>
        public const float Novelty = 4;

        /// <summary>A look never seen to do anything is taken to do nothing after this many taps on things of that look.</summary>
        public const int TriesOfANewLook = 6;

        /// <summary>A thing is unlike the others when it is the only one of its look among more than this many in view.</summary>
        public const int Crowd = 3;

        /// <summary>How many taps things of a look unlike the others get, per material never come across, before they are left.</summary>
        public const int TriesOfAnOddOne = 2;

        /// <summary>How far around a thing it looks for what is drawn with it, when matching a material's picture.</summary>
        public const float DrawnWith = 10;

        /// <summary>A picture more than this many times a thing's size beside it is the ground it stands on.</summary>
        public const float GroundSize = 4;

        /// <summary>How many taps on a look like a short material's picture, with nothing of it to show, before it stops trusting the likeness.</summary>
        public const int TriesOfALikeness = 3;

        // What it learns.

        /// <summary>
        /// Things that burst out within this long of a tap on a thing, on it or within this share of its size or this
        /// many pixels beside it, came from it.
        /// </summary>
        public const int GainWithin = 45;

        public const float GainReach = 1 / 3f;

        public const float GainReachLeast = 10;

        /// <summary>A guess of what a kind gives is dropped after this many harvests in a row without it.</summary>
        public const int MissesToDrop = 5;

        /// <summary>A dialog coming up this soon after a tap on a thing shows what that thing offers.</summary>
        public const int OfferWithin = 10;

        /// <summary>Going below this soon after a tap on a thing makes that thing a way down.</summary>
        public const int DoorWithin = 40;

        /// <summary>He lies down to rest within this of the thing last tapped: that thing beds him.</summary>
        public const float BedReach = 32;

        /// <summary>How far a way's record of leading up or down goes either side: one odd step does not undo the rest.</summary>
        public const int WayTrust = 3;

        /// <summary>How many taps it remembers, for what brought on a fight.</summary>
        public const int RecentTaps = 20;

        // Its goals, and how long it keeps each.

        /// <summary>How long it remembers the tool that a bubble last asked for.</summary>
        public const int WantFor = 600;

        /// <summary>How long above ground it goes after a material that a price showed too few of.</summary>
        public const int NeedFor = 150;

        /// <summary>How long it leaves the sword alone once the anvil has said it can go no higher, or asked for what it never came across.</summary>
        public const int CappedFor = 1200;

        /// <summary>After this many visits to a screen that did not better a tool, it gives that tool up for a while.</summary>
        public const int VisitsBeforeGivingUp = 3;

        public const int GiveUpFor = 600;

        /// <summary>How long a bubble for a tool it does not go after keeps it off the thing that showed it.</summary>
        public const int RefusedFor = 600;

        /// <summary>A bubble this soon after a tap on a thing is that thing's answer.</summary>
        public const int AnswerWithin = 45;

        /// <summary>After this long, it tries again how far down the sword now goes.</summary>
        public const int RetryDepthAfter = 1200;

        /// <summary>While he walks or works, it waits at most this long to see what comes of the last tap.</summary>
        public const int WatchFor = 20;

        // The kraken.

        /// <summary>A kraken seen again after this long is a new fight; the taps in the half minute before it rose are what called it.</summary>
        public const int NewFightAfter = 60;

        public const int CalledWithin = 30;

        /// <summary>With no kraken or countdown in view for this long, a fight that did not end the story was lost.</summary>
        public const int FightOverAfter = 5;

        /// <summary>He stands on the marked spot within this; a spot further than this from the last is a new one.</summary>
        public const float OnSpot = 5;

        public const float NewSpot = 12;

        /// <summary>When the spot lies this close to the kraken, it sometimes taps the kraken instead, this often.</summary>
        public const float ByTheKraken = 40;

        public const double TapTheKraken = 0.3;

        /// <summary>How far off the kraken's middle a tap on it may land.</summary>
        public const float KrakenSpread = 4;

        /// <summary>His feet are this far above the foot of his picture.</summary>
        public const float FeetAbove = 2;

        /// <summary>A boulder this far above or below the levels between him and the spot lies on the stairs between them.</summary>
        public const float StairsReach = 4;

        // Dialogs: one roll, taken in this order.

        /// <summary>A screen still the same after this many answers is given up on.</summary>
        public const int SameScreenTries = 4;

        /// <summary>A screen whose price cannot be paid is closed this often, once what is short is noted.</summary>
        public const double CloseUnpaid = 0.6;

        public const double FollowHandInDialog = 0.75;

        public const double TakeWhatIsLacking = 0.85;

        public const double LookAtAnItem = 0.5;

        public const double LookAtWhatIsLacking = 0.4;

        public const double SayYes = 0.55;

        public const double PickWhatIsLacking = 0.7;

        public const double SayNo = 0.75;

        // The field: one roll, taken down the list of rules.

        public const double FollowHand = 0.75;

        public const double BetterATool = 0.5;

        public const double Rest = 0.6;

        public const double SeekShort = 0.7;

        public const double BackDownNow = 0.08;

        public const double OnDown = 0.6;

        public const double AnyThing = 0.9;

        public const double AnyButton = 0.93;

        /// <summary>When it walks about, it keeps this far clear of the screen's sides, and of the counters and the bar.</summary>
        public const int WalkClearSides = 16;

        public const int WalkClearBars = 40;
    }
}
