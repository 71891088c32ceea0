/*
 * Photographs the dialogs, the menu pages and the promotion panel. A dialog gets a game of its own
 * at a milestone where it can be opened, so nothing left over from the last one shows behind it.
 * The menu pages share one game and are reached by taps in sequence, while the promotion panel is
 * fed by a loopback server that answers with pictures cut from the game's own title.
 */
using System.Text.Json;
using static Driftwood.Game.Props.Category;

namespace Driftwood.Tools;

internal sealed partial class Gallery
{
    private void Dialogs()
    {
        (string Name, Milestone When, Props.Type Type, Props.Category Category, int Id)[] dialogs =
        [
            ("craft-tool", Milestone.Village, Props.Type.Mob, Ch, 1),
            ("craft-fence", Milestone.HalfIsland, Props.Type.FenceWood_0, Art, 0),
            ("craft-pendant", Milestone.CavernHalf, Props.Type.Mob, Ch, 12),
            ("smithy", Milestone.CompleteIsland, Props.Type.Anvil_0, Spot, 0),
            ("sell", Milestone.CompleteIsland, Props.Type.Mob, Ch, 0),
            ("heart-store", Milestone.HalfIsland, Props.Type.Mob, Ch, 3),
            ("transfer", Milestone.CavernCamp, Props.Type.Transfer, Ch, 0),
        ];
        foreach ((string name, Milestone when, Props.Type type, Props.Category category, int id) in dialogs)
        {
            using (Start(when))
            {
                // Prop looks in the saved region, so it has to be called after Start has loaded
                // the milestone.
                Visit(Prop(type, category, id));
                Shoot("dialog-" + name, 1);
            }
        }

        using (Start(Milestone.HalfIsland))
        {
            Visit(Prop(Props.Type.Anvil_0, Spot));
            host.Run(1);
            host.Tap(UIManufact.instance!.Object.SelfAndDescendants().First(part => part.Name == "target_1"));
            Shoot("dialog-smithy-chosen");
            host.Tap(UIManufact.instance.touch_ok.Object);
            // Waits for the first blow, so that the picture shows work in progress and not the
            // closing dialog.
            host.RunUntil(() => Player.hit_count > 0, 5);
            Shoot("work-forge", 0);
        }

        Offer("level-release", Milestone.CavernCamp,
            () => UILevelRelease.Show(null, null, Prop(Props.Type.Mob, Ch, 8)));
        Offer("review", Milestone.HalfIsland, UIReview.Show);
        (string, UIReward.Type)[] gifts = [("coins", UIReward.Type.Present), ("items", UIReward.Type.Items)];
        foreach ((string name, UIReward.Type gift) in gifts)
        {
            Offer("gift-" + name, Milestone.CompleteIsland, () =>
            {
                // The reward comes first, because the next line sets the type on its instance.
                UIReward.SetReward(true);
                UIReward.instance.type = gift;
                host.Run(0.6);
                TapOnScreen("b_reward/button");
            });
        }

        using (Start(Milestone.HalfIsland))
        {
            Player.SetDeath();
            Shoot("game-over-falling", 2);
            // The waits add up: this is eight seconds after the death.
            Shoot("dialog-game-over", 6);
        }

        // The action runs once the game has started, so lookups inside it find the new game's
        // props.
        void Offer(string name, Milestone when, Action open)
        {
            using (Start(when))
            {
                open();
                Shoot("dialog-" + name, 1);
            }
        }
    }

    private void Pages()
    {
        using (Start(Milestone.CompleteIsland))
        {
            TapOnScreen("menu/b_menu");
            Shoot("page-menu");
            TapOnScreen("menu/b_item");
            Shoot("page-items");
            // Leaves the items page, so that the settings button can be tapped.
            host.Strike(Key.Escape);
            host.Run(1);
            TapOnScreen("menu/b_setting");
            Shoot("page-settings");
            host.Tap(UISetting.instance!.Object.Child("contents/lang/button"));
            Shoot("page-languages");
        }
    }

    /// <summary>The promotion panel, fed by a server of our own with strips of the title picture.</summary>
    private void Publisher()
    {
        List<byte[]> tiles = [];
        using var server = new LoopbackServer(_ => LoopbackReply.HangUp);
        // A path that is a number, such as /2, gets that tile; any other gets the list. The tiles
        // are read at request time, so the list may still be empty when the server starts.
        server.Respond = request => int.TryParse(request.Path.TrimStart('/'), out int tile)
            ? new LoopbackReply(tiles[tile])
            : LoopbackReply.Text(JsonSerializer.Serialize(
                new { Items = tiles.Select((_, i) => new { Link = server.Url("/"), Image = server.Url($"/{i}") }) }));
        var options = new HeadlessOptions
        {
            TrustedAuthority = server.Authority,
            Settings = { ["Publisher.json"] = JsonSerializer.Serialize(new { EndpointHost = server.Host }) },
        };
        using (Start(Milestone.Village, options: options))
        {
            // Filled before the panel is opened, and after Start, which provides the image codec.
            tiles.AddRange(Strips(Resources.Sprite("title").Image, 3).Select(host.ImageCodec.EncodePng));
            TolkaRec.ShowTolkaAd();
            // Once for the list and once for the pictures it names.
            host.AwaitHttp();
            host.AwaitHttp();
            Shoot("publisher-promotion", 2);
        }
    }

    private static IEnumerable<Image> Strips(Image picture, int count)
    {
        // Rounds down, so a picture 100 high cut in 3 gives strips of 33 and leaves out the last
        // row.
        int height = picture.Height / count;
        for (int i = 0; i < count; i++)
        {
            var strip = new Image(picture.Width, height);
            // Pixels lie row after row, so strip i starts after i whole strips and one copy takes
            // it.
            picture.Pixels.AsSpan(i * strip.Pixels.Length, strip.Pixels.Length).CopyTo(strip.Pixels);
            yield return strip;
        }
    }
}
