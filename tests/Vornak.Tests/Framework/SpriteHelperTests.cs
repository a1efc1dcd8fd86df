/*
 * Checks sprites that change with time or with a value: shield lenses, the attack guide, an
 * importer's frames and an explosion. Each test plays a game for known spans and reads the names
 * or alphas of the sprites shown. Names end in "#" and the frame, which is how the tests tell one
 * picture from the next.
 */
using Vornak.Scenes;

namespace Vornak.Tests.Framework;

public sealed class SpriteHelperTests
{
    const int Aegis = 2;

    [Fact]
    public void The_shield_lights_every_lens_while_it_is_up()
    {
        using var game = TestGame.WithTank(Aegis).StartBattle();
        MonsterSpawnManager.Instance.StopWave();
        // The readings fall at 1, 7 and 9.5 seconds: before the shield, during it and after it.
        Assert.Equal("off", Lenses(game.Play(1)));
        Assert.Equal("on", Lenses(game.Play(6)));
        Assert.Equal("off", Lenses(game.Play(2.5)));

        static string Lenses(TestGame game)
        {
            var looks = Scene.FindAll<SpriteRenderer>().Where(sprite => sprite.IsLive && sprite.Owner.Name == "Lens")
                .Select(sprite => sprite.Sprite!.Name.Split('#')[1]).ToList();
            Assert.Equal(4, looks.Count);
            // Lenses that agree leave one word. A mixed set would give both words and match
            // neither expectation.
            return string.Join(' ', looks.Distinct());
        }
    }

    [Fact]
    public void An_attack_guide_twinkles_in_game_time()
    {
        using var game = TestGame.InLobby();
        var lane = Scene.Spawn(WarningTemplates.Guide).sr;
        var alphas = new List<float>();
        for (var quarter = 0; quarter < 4; quarter++)
        {
            game.Play(0.25);
            alphas.Add(MathF.Round(lane.Alpha, 2));
        }
        // The guide goes from 0.65 to 1 and back in half a second, so quarter-second samples meet
        // its two ends in turn.
        Assert.Equal([0.65f, 1, 0.65f, 1], alphas);

        Time.Scale = 0;
        // The alpha is read after some time at scale 0, then compared after more, so only a change
        // during the standstill can fail.
        game.Play(0.1);
        var still = lane.Alpha;
        game.Play(0.2);
        Assert.Equal(still, lane.Alpha);
        Time.Scale = 1;
    }

    [Fact]
    public void An_importer_shows_the_frame_of_a_share_and_an_explosion_gives_each_frame_the_same_time()
    {
        // Ten empty groups become the sprites count#0 to count#9, so the name tells which was
        // picked.
        var frames = Sprite.Parse("count", $"<svg width=\"4\" height=\"4\">{string.Concat(Enumerable.Range(0, 10).Select(i => $"<g data-frame=\"{i}\"/>"))}</svg>");
        using var game = TestGame.InLobby();
        var importer = Scene.Spawn(() => new SceneObject("Counter").Add<SpriteRenderer>().Owner.Add<SpriteImporter>(made =>
            made.spritesDatas = [new SpritesData { sprites = frames }]));
        Assert.Equal(["count#4", "count#0", "count#9"], new[] { 0.5f, 0, 1 }.Select(share =>
        {
            // The share runs over the places 0 to 9: 0.5 gives 4.5 and shows frame 4, and 1 shows
            // the last frame without running past it.
            importer.currentFrameRate = share;
            importer.GetCurrentSprite();
            return importer.sr.Sprite!.Name;
        }));

        game.StartBattle();
        MonsterSpawnManager.Instance.StopWave();
        EffectController.Show((int)EffectKind.Explosion, 0, game.Tank.Owner.Position, Vector2.UnitY, 1);
        // Single throws unless exactly one live explosion is found, so nothing else may set one
        // off here.
        var burst = Scene.FindAll<EffectController>()
            .Single(effect => effect.IsLive && effect.effectIndex == (int)EffectKind.Explosion).Owner.FindBelow<SpriteRenderer>()!;
        var shown = new List<string>();
        for (var frame = 0; frame < 36; frame++)
        {
            game.Frames(1);
            shown.Add(burst.Sprite!.Name);
        }
        var times = shown.GroupBy(name => name).Select(group => group.Count()).ToList();
        Assert.Equal(4, times.Count);
        // 36 frames over 4 pictures are 9 each, with one frame of leeway on either side.
        Assert.All(times, count => Assert.InRange(count, 8, 10));
    }
}
