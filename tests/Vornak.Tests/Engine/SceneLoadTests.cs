/*
 * Checks how scenes are loaded, in the background and at once, against one builder that yields
 * between its parts. The base class boots the engine with these builders beside its empty scene,
 * and each test then moves it on with Frames and reads the scene's name, progress and children.
 * Ticker counts its own updates, which shows whether the old scene still runs.
 */
namespace Vornak.Tests.Engine;

public sealed class SceneLoadTests() : Sandbox(new Dictionary<string, SceneBuilder>
{
    [InParts] = BuildInParts,
    [AtOnce] = Scene.AtOnce(root => root.Child("Whole")),
})
{
    const string InParts = "In parts", AtOnce = "At once";

    [Fact]
    public void A_scene_loaded_in_the_background_is_built_a_part_a_frame_while_the_scene_before_it_runs_on()
    {
        var (scene, before) = (Scene.Name, Root.Child("Before").Add<Ticker>());
        var load = Scene.LoadInBackground(InParts);
        // Keeps the finished scene waiting at a progress of 0.9, so that the test can look at the
        // old one before the change.
        load.AllowActivation = false;

        Frames(1);
        Assert.True(Scene.IsBuilding);
        Assert.InRange(load.Progress, 0.1f, 0.89f);
        Frames(2);
        Assert.False(Scene.IsBuilding);
        Assert.Equal(0.9f, load.Progress);
        // The old scene has then run 1 + 2 + 3 = 6 frames, one tick for each.
        Frames(3);
        // Held: the scene before it still runs, every frame.
        Assert.Equal((scene, 6), (Scene.Name, before.Ticks));

        load.AllowActivation = true;
        Frames(1);
        Assert.Equal(InParts, Scene.Name);
        Assert.Equal(["A", "B", "C"], Root.Children.Select(child => child.Name));
        Assert.True(Root.Children[0].Get<Ticker>().IsLive);
        Assert.True(before.IsDestroyed);
    }

    [Fact]
    public void A_scene_asked_for_at_once_takes_the_place_of_one_on_its_way()
    {
        Scene.LoadInBackground(InParts);
        Frames(1);
        Scene.Load(AtOnce);
        Frames(5);
        Assert.Equal(AtOnce, Scene.Name);
        Assert.False(Scene.IsBuilding);

        // At once, the same builder runs its parts in one go.
        Scene.Load(InParts);
        Frames(1);
        Assert.Equal(["A", "B", "C"], Root.Children.Select(child => child.Name));
    }

    // Each yield ends a part. C follows the last yield, so the builder must be resumed a third
    // time to finish.
    static IEnumerable<string> BuildInParts(SceneObject root)
    {
        root.Child("A").Add<Ticker>();
        yield return "A";
        root.Child("B");
        yield return "B";
        root.Child("C");
    }

    sealed class Ticker : Component
    {
        public int Ticks { get; private set; }

        protected override void OnUpdate() => Ticks++;
    }
}
