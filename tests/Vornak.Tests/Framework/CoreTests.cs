/*
 * Checks the parts that scenes share: the event bus, object pools and the muting of sound effects.
 * Each test builds them under Root in the bare engine of the base class, and reads the outcome
 * from Notes, from the objects themselves or from the sounds that reached Outside.
 */
using Vornak.Scenes;
using Vornak.Tests.Engine;

namespace Vornak.Tests.Framework;

public sealed class CoreTests : Sandbox
{
    [Fact]
    public void The_bus_calls_active_listeners_in_order_including_those_added_meanwhile()
    {
        var bus = Root.Child("Bus").Add<EventManager>();
        Assert.False(Root.Child("Second bus").Add<EventManager>().Exists());
        var (awake, asleep) = (Root.Child("Awake").Add<Blank>(), Root.Child("Asleep").SetActive(false).Add<Blank>());
        var twice = new EventData(awake.Owner, poster => Notes.Add(poster!.Owner.Name));
        bus.AddListener(1, twice);
        // Adding the same listener again has no effect: "Bus" is noted once.
        bus.AddListener(1, twice);
        asleep.Listen(1, () => Notes.Add("asleep"));
        // This listener adds another while the post is under way, and that same post still reaches
        // it.
        awake.Listen(1, () => awake.Listen(1, () => Notes.Add("added")));

        bus.Post(1);
        AssertNotes("Bus added");
    }

    [Fact]
    public void A_scene_without_a_bus_answers_none_and_lets_posts_go_unheard()
    {
        var alone = Root.Child("Alone").Add<Blank>();
        alone.Listen(1, () => Notes.Add("heard"));
        alone.Post(1);

        Assert.Null(EventManager.Instance);
        AssertNotes("");
    }

    [Fact]
    public void A_pool_reuses_free_copies_then_grows_or_takes_live_ones_back_in_turn()
    {
        var pool = Root.Child("Pool").Add<GenericObjectPool<Blank>>(made => made.poolingPrefab = () => new SceneObject("Copy").Add<Blank>());
        var (first, second) = (pool.Pop(), pool.Pop());
        pool.Push(first, 0.5f);
        // Half a second is 30 frames, and one more makes sure that the delayed return has
        // happened.
        Frames(31);
        Assert.Same(first, pool.Pop());

        pool.isAllocateOnLackOfAmount = false;
        // Both copies are out and the pool may not grow, so it takes back the one that has been
        // out longest. The first was popped again last, hence second, first, second.
        Assert.Equal([second, first, second], [pool.Pop(), pool.Pop(), pool.Pop()]);
        Assert.Equal(2, pool.Count);
    }

    [Fact]
    public void A_pool_with_its_naming_flag_set_takes_the_name_of_its_template_once()
    {
        var enemies = Root.Child("Pool").Add<EnemyPool>(made => made.poolingPrefab = () => new SceneObject("Mummy").Add<IngameMummy>());
        var bullets = Root.Child("Pool").Add<BulletPool>(made => made.poolingPrefab = () => new SceneObject("Shell").Add<BaseBullet>());
        enemies.Allocate(1);
        bullets.Allocate(1);
        // The enemy pool takes its template's name and drops its flag, while the bullet pool keeps
        // its own name. With the flag down, a name given later survives the next allocation.
        Assert.Equal(("MummyPool", false, "Pool"), (enemies.Owner.Name, enemies.nameChangeAsEnemyName, bullets.Owner.Name));

        enemies.Owner.Name = "Walkers";
        enemies.Allocate(1);
        Assert.Equal("Walkers", enemies.Owner.Name);
    }

    [Fact]
    public void Muted_effects_stay_muted_in_a_scene_without_the_switch()
    {
        SceneBasics.Build(Root);
        Root.Child("Switch").Add<MuteControl>(control => control.muteKey = 1).OnClickBtn();
        Scene.Load("Empty");
        Frames(1);

        // The basics are built anew in a scene that has no MuteControl, so the muting must have
        // outlasted the change of scene.
        Scene.Spawn(() => new SceneObject("Basics").Add<Blank>(made => SceneBasics.Build(made.Owner)));
        Sfx.Play(Sfx.Click);
        Sfx.Play(40);
        Music.Play(Music.Lobby);
        // Both effects are silent and the music is not, so muting covers effects alone.
        Assert.Equal(["music/lobby"], Outside.Sounds);
    }
}
