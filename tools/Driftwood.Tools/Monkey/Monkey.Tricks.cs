namespace Driftwood.Tools;

// What it can do with the pointer, the keys, the window, the clock and the process.
internal sealed partial class Monkey
{
    private const int SecondsPerYear = 365 * 24 * 3600;

    private void Touch()
    {
        Vector2 at = Aim();
        OneOf((14, () => Tap(at)), (3, () => Drum(at)), (2, () => Hold(at)), (1, () => Drag(at)));
    }

    private void Disturb() =>
        OneOf((6, Back), (4, Minimise), (4, SetClock), (4, Hasten), (2, Look), (Math.Sign(deadliness), Kill));

    private Vector2 Aim() => random.Next(10) switch
    {
        < 1 when Screens.Count > 0 => PointOnOneOf(box => box.Enabled && box.Name is "b_ok" or "b_fix" or "b_plus_10"),
        < 3 => Button(),
        < 5 when Screens.Count > 0 => Button(),
        < 6 => Thing(),
        < 8 when Manager.instance != null => Camera.Main!.WorldToScreen(Manager.Main().Position) + Scatter(24),
        _ => (Screen.Size / 2) + (Scatter(0.52f) * Screen.Size),
    };

    /// <summary>Mostly one that takes taps now; sometimes one that is about to, or has just ceased to.</summary>
    private Vector2 Button()
    {
        bool any = random.Next(4) == 0;
        return PointOnOneOf(box => box.Object.Layer != Layer.Item && (any || box.Enabled));
    }

    /// <summary>A prop, and in the laboratory that often means stairs.</summary>
    private Vector2 Thing() => PointOnOneOf(box => box.Object.Layer == Layer.Item && box.Enabled);

    private Vector2 PointOnOneOf(Func<BoxCollider, bool> wanted)
    {
        BoxCollider[] boxes = [.. Scenes.FindAll<BoxCollider>().Where(wanted)];
        return boxes.Length == 0 ? Screen.Size / 2 : PointOn(Pick(boxes));
    }

    private Vector2 PointOn(BoxCollider box) =>
        HeadlessHost.ScreenPositionOf(box.Object) + (Scatter(0.45f) * box.Bounds.Size);

    private Vector2 Scatter(float reach) =>
        ((new Vector2(random.NextSingle(), random.NextSingle()) * 2) - Vector2.One) * reach;

    private void Tap(Vector2 at)
    {
        Did("taps", at);
        host.Tap(at);
    }

    private void Drum(Vector2 at)
    {
        for (int taps = random.Next(2, 6); taps > 0; taps--)
        {
            Tap(at);
            host.Step(Some(15));
        }
    }

    private void Hold(Vector2 at)
    {
        Did("holds", at);
        host.Press(at);
        host.Step(Some(3 * Second));
        OneOf((12, () => { }), (1, Back), (1, Minimise));
        host.Release();
    }

    private void Drag(Vector2 from)
    {
        Did("drags", from);
        Vector2 to = Aim();
        host.Press(from);
        for (int i = 1, steps = random.Next(1, 12); i <= steps; i++)
        {
            host.MoveTo(Vector2.Lerp(from, to, (float)i / steps));
        }

        host.Release();
    }

    /// <summary>Opens a page as fast as can be and closes it again, which frees the field.</summary>
    private void OpenPage()
    {
        foreach (UIMenu.Type button in (UIMenu.Type[])[UIMenu.Type.Menu, Pick([UIMenu.Type.Item, UIMenu.Type.Setting])])
        {
            if (UIMenu.instance != null && (button != UIMenu.Type.Menu || UIMenu.instance.state != UIMenu.State.Open))
            {
                Tap(HeadlessHost.ScreenPositionOf(UIMenu.instance.touch[(int)button].Object));
                host.Step(7 + Some(8));
            }
        }

        Back();
        Frenzy();
    }

    /// <summary>With no menu open, the key may quit the game, which a peaceable monkey knows.</summary>
    private void Back()
    {
        mayQuit = UIMenu.current_menu == UIMenu.Type.None || !DataHolder.instance.initialization;
        if (!mayQuit || random.Next(100) < deadliness)
        {
            Did("strikes Escape");
            host.Strike(Key.Escape);
        }

        mayQuit = false;
        if (host.Runtime.QuitRequested)
        {
            Restart(orderly: true);
        }
    }

    private void Minimise()
    {
        var time = TimeSpan.FromSeconds(Some(SecondsPerYear / 52));
        Did("minimises", time);
        host.Minimise(time);
    }

    private void SetClock()
    {
        var jump = TimeSpan.FromSeconds(Pick([-1, 1]) * Some(SecondsPerYear));
        Did("sets the clock", jump);
        host.Clock.Adjustment += jump;
        furthestAhead = host.Clock.Adjustment > furthestAhead ? host.Clock.Adjustment : furthestAhead;
    }

    /// <summary>Brings the end of the countdown, or else the next gift, to within a few seconds.</summary>
    private void Hasten()
    {
        int seconds = Some(10);
        if (UITimer.IsRunning())
        {
            long start = UITimer.instance.start_timer;
            Did("runs the countdown down");
            host.Minimise(TimeSpan.FromSeconds(Math.Max(0, UITimer.TimeLimit - Utils.PassedTime(start) - seconds)));
        }
        else if (UIReward.instance != null)
        {
            // The one thing done behind the game's back: few scenes live the minutes that a gift takes.
            Did("hastens a gift");
            UIReward.instance.elapsed_time = UIReward.RewardTimeLimit - seconds;
        }
    }

    /// <summary>Drawing can throw too.</summary>
    private void Look()
    {
        Did("looks at the picture");
        host.Picture(zoom: 1);
    }

    private void Kill()
    {
        Did("kills the game " + moment);
        Restart(orderly: false);
    }

    private void Restart(bool orderly)
    {
        ledger.AcrossRestart(() => host.Restart(orderly));
        watchdog.Forget();
    }

    private void Did(string what, object? detail = null)
    {
        tally.Add(what);
        Note($"{what} {detail}");
    }
}
