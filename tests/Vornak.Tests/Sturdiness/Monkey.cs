namespace Vornak.Tests.Sturdiness;

/// <summary>Taps, drags, presses Escape, minimises, cuts the connection and restarts at random, and watches what comes of it.</summary>
sealed class Monkey(TestGame game, int seed)
{
    const double CalmsDownAfter = 45, StuckAfter = 600;

    readonly Random random = new(seed);
    readonly Queue<string> lastMoves = new();
    readonly Purse purse = new(game);
    double played, lastFree;

    /// <summary>The player could start a battle, or is in one that runs.</summary>
    bool IsFree => TankManager.Current is { isOnGame: true } && Time.Scale > 0 || game.CanTap("Battle");

    public void Play(TimeSpan time)
    {
        try
        {
            while (played < time.TotalSeconds) Turn();
        }
        catch (Exception e)
        {
            throw new InvalidOperationException(
                $"Seed {seed}, {played:0} s, after {string.Join(", ", lastMoves)}\n{e.Message}\n{game.Describe()}", e);
        }
    }

    void Turn()
    {
        // A move plays frames of its own, and a restart must be measured against what the last of them showed.
        purse.Watch();
        if (IsFree) lastFree = played;
        Assert.True(played - lastFree < StuckAfter, "The screen is stuck.");

        // A restart would hide a stuck screen, so a monkey that is getting nowhere keeps to the mouse and the keys.
        var isCalm = played - lastFree > CalmsDownAfter;
        if (isCalm) game.Network.State = NetworkState.Up;
        var move = App.IsQuitting ? Restart() : Move(random.Next(isCalm ? 970 : 1000));
        lastMoves.Enqueue(move);
        if (lastMoves.Count > 14) lastMoves.Dequeue();

        var frames = random.Next(3) == 0 ? random.Next(3) : random.Next(TankManager.Current is { isOnGame: true } ? 150 : 50);
        for (var i = 0; i < frames; i++)
        {
            game.Frames(1);
            purse.Watch();
        }
        played += frames * Time.RealDelta;
    }

    string Move(int roll) => roll switch
    {
        < 620 => TapSomething(),
        < 700 => Did("tap anywhere", game.Tap(Anywhere())),
        < 780 => Did("drag anywhere", game.Drag(Anywhere(), Anywhere())),
        < 860 => DragToTank(),
        < 880 => Did("hold", game.Press(Anywhere()).MoveTo(Anywhere(), 3)),
        < 890 => Did("type", game.Type($"Ape{random.Next(99)}")),
        < 970 => Did("escape", game.Escape()),
        < 978 => Minimise(),
        < 992 => Connect(NetworkState.Up),
        < 994 => Connect(NetworkState.Down),
        < 996 => Connect(NetworkState.Dropping),
        _ => Restart(),
    };

    static string Did(string move, TestGame _) => move;

    Vector2 Anywhere() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;

    string TapSomething()
    {
        // Left to itself it would leave every battle in its first second.
        if (TankManager.Current is { isOnGame: true } && Time.Scale > 0 && random.Next(12) > 0)
        {
            return Did("steer", game.Steer(Anywhere() - Screen.Area.Centre));
        }
        if (game.Release().Tappable.ToList() is not { Count: > 0 } buttons) return "nothing to tap";
        var button = buttons[random.Next(buttons.Count)];
        var (point, clicks) = (button.Bounds.Centre, random.Next(6) == 0 ? 2 : 1);
        for (var i = 0; i < clicks; i++) game.Tap(point);
        return $"{clicks} × {button.FindAbove<Canvas>()?.Owner.Name}/{button.Name}";
    }

    string DragToTank()
    {
        var cards = game.Release().Tappable.Where(node => node.Find<DraggableRectBtn>() is not null).ToList();
        if (cards.Count == 0 || TankManager.Current is not { } tank) return "nothing to drag";
        var mount = game.Mount(random.Next(tank.TankSlotList.Count));
        return Did("drag to a mount", game.Drag(cards[random.Next(cards.Count)].Bounds.Centre, mount));
    }

    string Minimise()
    {
        var time = TimeSpan.FromSeconds(Math.Pow(10, random.NextDouble() * 5.5));
        return Did($"minimise {time.TotalSeconds:0} s", game.Minimise(time));
    }

    string Connect(NetworkState state) => $"network {game.Network.State = state}";

    string Restart() => Did("restart", game.Boot());
}
