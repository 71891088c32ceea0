namespace Driftwood.Game;

public sealed partial class Data
{
    /// <summary>The prop records of one map. Props hold these very records, so all holders see a change.</summary>
    public abstract class PropsData(Area area, Region region)
    {
        /// <summary>
        /// Marks a stored regrowth time as UTC, the bit that a UTC date carries in its binary form. Times that were
        /// stored without it are local ones, from before the times were kept in UTC.
        /// </summary>
        private const long UtcMark = 1L << 62;

        public Area area = area;
        public Region region = region;

        /// <summary>The one record of every prop that keeps no state of its own.</summary>
        public State shared = null!;

        public Dictionary<(int, int, int), State> StateMap = [];
        public Dictionary<(int, int, int), Timer> TimerMap = [];

        /// <summary>The records of a map; null for the underground's sub-map, which does not exist.</summary>
        public static PropsData Get(Area area, Region region) => props_data[(int)area, (int)region]!;

        public virtual void Init() => shared = new State { state = Props.State.Exist };

        /// <summary>The state of a record that the store does not hold.</summary>
        public virtual Props.State GetDefaultExist(Props.Type type, Props.Category category, int id) =>
            Props.State.None;

        /// <summary>What the store holds, which differs from memory while saving is blocked.</summary>
        public Props.State GetSavedState(Props.Type type, Props.Category category, int id) =>
            GetEnum(Prefix.PROPS_STATE, GetDefaultExist(type, category, id), KeyParts(type, category, id));

        public State GetState((int, int, int) key) => StateMap.GetValueOrDefault(key, shared);

        public State GetState(Props.Type type, Props.Category category, int id) => GetState(PKey(type, category, id));

        public Timer GetTimer(Props.Type type, Props.Category category, int id) => TimerMap[PKey(type, category, id)];

        public void SetState(Props p, Props.State state)
        {
            p.state.state = state;

            // The rocks that fall during the escape are back at every load.
            if (p.type != Props.Type.FallRock || p.category != Props.Category.Obstacle)
            {
                WriteState(p.type, p.category, p.id, state);
            }
        }

        public void SetTimer(PropsReuse p) => WriteTimer(p, Clock.UtcNow.UtcTicks);

        public void ClearTimer(PropsReuse p) => WriteTimer(p, Ignore);

        public void Init(ref State p, Props.Type type, Props.Category category, int id)
        {
            p = new State { state = GetSavedState(type, category, id) };
            StateMap.Add(PKey(type, category, id), p);
        }

        public void Init(ref State[] p, Props.Type type, Props.Category category, int max)
        {
            p = new State[max];
            for (int id = 0; id < max; id++)
            {
                Init(ref p[id], type, category, id);
            }
        }

        public void Init(ref Timer p, Props.Type type, Props.Category category, int id)
        {
            p = new Timer { time = FromStored(GetLong(Prefix.PROPS_TIME, Ignore, KeyParts(type, category, id))) };
            TimerMap.Add(PKey(type, category, id), p);
        }

        public void Init(ref Timer[] p, Props.Type type, Props.Category category, int max)
        {
            p = new Timer[max];
            for (int id = 0; id < max; id++)
            {
                Init(ref p[id], type, category, id);
            }
        }

        internal void WriteState(Props.Type type, Props.Category category, int id, Props.State state) =>
            SetEnum(Prefix.PROPS_STATE, state, KeyParts(type, category, id));

        protected static Props.State ExistIf(bool exists) => exists ? Props.State.Exist : Props.State.NotExist;

        protected void EnterIntoGrid() => props_data[(int)area, (int)region] = this;

        private static long ToStored(long utc) => utc == Ignore ? Ignore : utc | UtcMark;

        /// <summary>A stored time in UTC ticks; one without the mark is local, and is turned to UTC by the zone.</summary>
        private static long FromStored(long stored)
        {
            if (stored == Ignore || stored < 0)
            {
                return Ignore;
            }

            if ((stored & UtcMark) != 0)
            {
                return stored & ~UtcMark;
            }

            if (stored > DateTime.MaxValue.Ticks)
            {
                return Ignore;
            }

            // In the hour that the clocks go back, a local time names two moments; the earlier one waits less.
            var local = new DateTime(stored, DateTimeKind.Unspecified);
            TimeZoneInfo zone = Clock.TimeZone;
            TimeSpan offset = zone.IsAmbiguousTime(local) ? zone.GetAmbiguousTimeOffsets(local).Max() : zone.GetUtcOffset(local);
            return Math.Max(0, stored - offset.Ticks);
        }

        private void WriteTimer(PropsReuse p, long time) =>
            SetLong(Prefix.PROPS_TIME, ToStored(p.timer.time = time), KeyParts(p.type, p.category, p.id));

        private int[] KeyParts(Props.Type type, Props.Category category, int id) =>
            [(int)area, (int)region, (int)type, (int)category, id];

        public sealed class State
        {
            public Props.State state;
        }

        public sealed class Timer
        {
            /// <summary>The time of the last harvest in UTC ticks, or -1 once grown.</summary>
            public long time;
        }
    }
}
