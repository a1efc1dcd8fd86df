namespace Vornak.Tests.Battle;

public sealed class ForesightTests
{
    [Fact]
    public void Every_sprite_that_a_battle_shows_is_foreseen_by_its_intro_at_its_zoom_and_a_battle_holds_back_full_collections()
    {
        var expected = new Dictionary<Sprite, float>();
        Foresight.Watch((sprite, magnification) => expected.TryAdd(sprite, magnification));
        try
        {
            using var game = TestGame.AtPlanet(1).Play(2);
            // What the lobby shows is in the atlas already, at the lobby's zoom, which serves until the battle's is made.
            var shownInLobby = new HashSet<Sprite>();
            for (var frame = 0; frame < 180; frame++)
            {
                game.Frames(1);
                shownInLobby.UnionWith(Shown());
            }
            Assert.False(App.IsInAction);
            game.StartBattle().Toughen();
            Assert.True(App.IsInAction);

            var shown = new HashSet<Sprite>();
            for (var second = 0; second < 40; second++)
            {
                game.Play(1);
                shown.UnionWith(Shown());
            }
            shown.ExceptWith(shownInLobby);
            Assert.Empty(shown.Where(sprite => !expected.ContainsKey(sprite)).Select(sprite => sprite.Name).Order());
            // At the battle's zoom, not the lobby's, which is five times closer.
            var enemy = Scene.FindAll<IngameEnemy>()[0].Owner.Find<SpriteRenderer>()!;
            var seen = Screen.Height / (2 * Camera.Main!.Size) * enemy.Owner.WorldScale.X / Sprite.PixelsPerUnit;
            Assert.Equal(1, expected[enemy.Sprite!] / seen, tolerance: 0.01);

            // The board's clean-up waits for the tank to be home, where it pauses nothing that moves.
            game.Lose();
            Assert.True(App.IsInAction && Memory.IsCleanUpDue);
            game.TakeReward();
            Assert.False(App.IsInAction || Memory.IsCleanUpDue);
        }
        finally
        {
            Foresight.Watch(null);
        }
    }

    /// <summary>The sprites of the frame, as the painter is handed them.</summary>
    static HashSet<Sprite> Shown()
    {
        var painter = new SpriteList();
        App.Draw(painter);
        return painter.Sprites;
    }

    sealed class SpriteList : IPainter
    {
        public HashSet<Sprite> Sprites { get; } = [];

        public void Clip(Area area) { }

        public void Paint(in Quad quad)
        {
            if (quad.Sprite is { } sprite) Sprites.Add(sprite);
        }

        public void Paint(in Glyph glyph) { }
    }
}
