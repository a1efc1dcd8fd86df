/*
 * Tests the scene tree: the order of component messages, changes made during an update, parents
 * and children, scene loading and animators. The tests drive frames by hand and compare the notes
 * written by a Spy. Each AssertNotes covers what was noted since the one before, so the order of
 * the steps within a test matters.
 */
namespace Vornak.Tests.Engine;

public sealed class ObjectTests : Sandbox
{
    [Fact]
    public void A_component_is_wired_first_and_told_afterwards()
    {
        // The object starts outside the scene, so its component can be set up before it hears
        // anything; SetParent(null) brings it in and sends create and enable at once.
        var spy = new SceneObject("Copy").Add<Spy>();
        Frames(1);
        spy.Notes = Notes;
        spy.Owner.SetParent(null);
        AssertNotes("create enable");

        Frames(2);
        AssertNotes("start update update");

        // Being enabled again must not repeat start, which comes once in a life.
        spy.Owner.SetActive(false).SetActive(true);
        Frames(1);
        AssertNotes("disable enable update");

        // Destroy takes effect later: the component gets one more update before disable and
        // destroy.
        spy.Owner.Destroy();
        Frames(2);
        AssertNotes("update disable destroy");
        Assert.False(spy.Exists());
    }

    [Fact]
    public void Objects_that_come_and_go_during_a_frame_do_not_disturb_the_others()
    {
        var spies = Enumerable.Range(0, 3).Select(_ => Root.Child("Spy").Add<Spy>()).ToArray();
        // In the first frame the first spy removes itself, switches off the second and adds
        // another. The third must still be updated, and the new one waits for the next frame,
        // which gives "third", then "third late".
        spies[0].Updated = () =>
        {
            spies[0].Owner.DestroyNow();
            spies[1].Owner.SetActive(false);
            Root.Child("Late").Add<Spy>().Updated = () => Notes.Add("late");
        };
        spies[1].Updated = () => Notes.Add("second");
        spies[2].Updated = () => Notes.Add("third");
        Frames(2);
        AssertNotes("third third late");
    }

    [Fact]
    public void A_child_follows_its_parent_and_keeps_its_place_when_freed()
    {
        var gun = Root.Child("Gun");
        var bullet = gun.Child("Bullet");
        bullet.LocalPosition = Vector2.UnitY;
        Assert.Equal(Vector2.UnitY, bullet.Position);

        (gun.Position, gun.Rotation, gun.Scale) = (new Vector2(5, 0), 90, 2);
        // The bullet is 1 unit up from the gun. Turned by 90 degrees and doubled, that is (-2, 0),
        // so it stands at (5 - 2, 0) = (3, 0) and must stay there when the gun moves away.
        bullet.SetParent(null);
        gun.Position = Vector2.Zero;
        Assert.Equal((new Vector2(3, 0), -Vector2.UnitX, 2f), (bullet.Position, bullet.Up, bullet.Scale));
    }

    [Fact]
    public void A_held_scene_waits_and_then_replaces_all_but_what_is_kept()
    {
        var (passing, kept) = (Root.Child("Passing"), Root.Child("Kept"));
        kept.KeepAcrossScenes();
        var load = Scene.LoadInBackground("Empty");
        load.AllowActivation = false;
        Frames(5);
        // A load that may not activate waits at 0.9, and the old scene's objects live on.
        Assert.Equal((0.9f, true), (load.Progress, passing.Exists()));

        load.AllowActivation = true;
        Frames(1);
        Assert.Equal(("Empty", false, true), (Scene.Name, passing.Exists(), kept.IsActive));
    }

    [Fact]
    public void An_animator_makes_its_calls_once_and_follows_its_transitions()
    {
        var node = Root.Child("Hammer");
        var animator = node.Add<Animator>(made => made
            .State("Idle")
            .State("Strike", new Clip(0.5f) { SpeedParameter = "Speed" }.Scale(node, (0, 1), (0.5f, 3)).At(0.25f, () => Notes.Add("hit")))
            .OnTrigger("Go", "Idle", "Strike")
            .Then("Strike", "Idle"));
        // Speed 2 plays the half-second clip in a quarter of a second, so it is over within the 20
        // frames.
        animator.SetFloat("Speed", 2);
        animator.SetTrigger("Go");
        Frames(20);
        AssertNotes("hit");
        // The scale stays at the clip's last value, 3, since Idle has no clip to change it.
        Assert.Equal(("Idle", 3f), (animator.CurrentState, node.Scale));
    }

    /// <summary>
    /// The callback runs after the note is written, so a spy can destroy itself in it and still
    /// have its update recorded.
    /// </summary>
    sealed class Spy : Component
    {
        public List<string>? Notes;
        public Action? Updated;

        protected override void OnCreate() => Notes?.Add("create");

        protected override void OnEnable() => Notes?.Add("enable");

        protected override void OnStart() => Notes?.Add("start");

        protected override void OnUpdate()
        {
            Notes?.Add("update");
            Updated?.Invoke();
        }

        protected override void OnDisable() => Notes?.Add("disable");

        protected override void OnDestroy() => Notes?.Add("destroy");
    }
}
