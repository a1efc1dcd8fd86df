/*
 * Steers the tank by simulated touches and checks where it ends up, what the joystick reports and
 * which speed factor applies. The tests share one fixture, a running battle built anew for each
 * case, and read the tank's position afresh through Place.
 */
namespace Vornak.Tests.Battle;

public sealed class DrivingTests : IDisposable
{
    readonly TestGame game = TestGame.InLobby().StartBattle().Toughen();

    Vector2 Place => game.Tank.Owner.Position;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_tank_turns_round_when_pulled_straight_back_and_stops_when_let_go()
    {
        game.Steer(-Vector2.UnitY).Play(1.2).Release();
        var stoppedAt = Place;
        Assert.True(stoppedAt.Y < -1);
        Assert.Equal(stoppedAt, game.Play(1).Tank.Owner.Position);
    }

    [Fact]
    public void It_reaches_every_edge_and_corner_and_never_leaves_the_screen()
    {
        var view = Camera.Main!.View;
        for (var angle = 0; angle < 360; angle += 45)
        {
            game.Steer(Vectors.FromAngle(angle));
            var farthest = 0f;
            for (var frame = 0; frame < 600; frame++, game.Frames(1))
            {
                Assert.True(view.Contains(Place), $"Steering at {angle} degrees it got to {Place}.");
                // Share of the way from the centre to the edge on each axis: at (3, -2) in a view
                // reaching to (4, 8) it is 0.75 and 0.25, and the larger counts.
                var share = Vector2.Abs(Place / view.Max);
                farthest = Math.Max(farthest, Math.Max(share.X, share.Y));
            }

            Assert.True(farthest > 0.8f);
        }
    }

    /// <summary>
    /// The first row starts low enough but moves too little; the second moves far enough but starts
    /// too high.
    /// </summary>
    [Theory]
    [InlineData(300, 200, 10)]
    [InlineData(300, 700, 60)]
    public void A_drag_within_the_dead_zone_or_from_the_top_of_the_screen_does_not_steer(float x, float y, float drag)
    {
        var home = Place;
        game.Press(new(x, y)).MoveTo(new(x + drag, y)).Play(0.5);
        Assert.Equal(home, Place);
    }

    [Fact]
    public void The_joystick_never_sticks()
    {
        Action[] interruptions =
        [
            () => game.Escape().Release().Escape(),
            () => game.Minimise(TimeSpan.FromSeconds(1)),
            () => game.MoveTo(new(-400, 2000)).Release(),
        ];
        foreach (var interrupt in interruptions)
        {
            game.Steer(Vector2.UnitX).Frames(5);
            interrupt();
            // The finger moves without a new press, so a joystick that still thought itself held
            // would give a vector other than zero.
            game.MoveTo(new(900, 300));
            Assert.Equal(Vector2.Zero, JoystickController.vector);
        }
    }

    [Fact]
    public void Only_a_larger_speed_factor_replaces_a_running_one_and_the_shield_keeps_slows_off()
    {
        float After(float factor)
        {
            game.Tank.Slow(factor, 1);
            return game.Tank.slowRate;
        }

        // 0.2 loses to the running 0.5, 1.5 replaces it, and the later 0.5 loses in turn.
        Assert.Equal([0.5f, 0.5f, 1.5f, 1.5f], [After(0.5f), After(0.2f), After(1.5f), After(0.5f)]);
        // The factors last 1 second, so 1.1 clears them before the shield goes up.
        game.Play(1.1).Tank.tank.Shild();
        Assert.Equal([1, 1.2f], [After(0.5f), After(1.2f)]);
    }
}
