/*
 * Sets up the pools that hand out battle pickups and buff icons. Pools pairs each row of the
 * pickups table with the class that acts it out, and gives each pool a factory that runs when the
 * pool needs another object. A pickup's look is driven by three animator states: lying, triggered
 * and expired. Both ways of leaving end by calling Push on the item.
 */
namespace Vornak.Scenes;

/// <summary>The pickups, in the order of pickups.json, and the icons of their buffs.</summary>
public static class PickupTemplates
{
    /// <summary>
    /// The crate's layer; its shadow lies one below at -6 and the halo two below at -7.
    /// </summary>
    const int PickupOrder = -5;
    const float BlinkSeconds = 2;

    public static void Pools(NewObjectPoolManager pools)
    {
        // Matched to the table's rows by position alone, so a new row needs its class at the same
        // index. HealItem stands twice, for the first and the seventh row.
        Func<DataIngameItem, IngameItem>[] kinds =
        [
            Pickup<HealItem>, Pickup<PowerUpItem>, Pickup<AttackSpeedUp>, Pickup<MoveSpeedItem>,
            Pickup<BombItem>, Pickup<DiaItem>, Pickup<HealItem>,
        ];
        var group = pools.Owner.Child("Pickups").Add<IngameItemMaker>().Owner;
        // Zip below stops at the shorter list without complaint, so the number of kinds is passed
        // along here with the rows.
        var rows = MissingTemplate.OnePerRow(
            GameTables.Current.Pickups, "pickups", row => row.itemInfoTag, kinds.Length, "PickupTemplates.Pools");
        pools.ingameItemPoolGroup = group.Add<IngameItemPoolGroup>(made => made.pools =
        [
            .. kinds.Zip(rows, (make, data) =>
                group.Child($"{data.itemInfoTag}Pool").Add<IngameItemPool>(pool => pool.poolingPrefab = () => make(data))),
        ]);
        pools.buffListPool = pools.Owner.Child("Buffs").Add<BuffListPool>(pool => pool.poolingPrefab = BuffIcon);
    }

    static IngameItem Pickup<T>(DataIngameItem data) where T : IngameItem, new() => new SceneObject("Pickup").Add<T>(item =>
    {
        item.data = data;
        item.Owner.Add<CircleCollider>(circle => (circle.Layer, circle.Radius) = (Layers.Pickup, 0.38f));
        var crate = item.itemSr = item.Owner.WorldSprite(null, PickupOrder);
        // Halo and shadow are children of the crate, so scaling the crate scales them too.
        var halo = crate.Owner.WorldSprite("pickups/halo", PickupOrder - 2);
        item.shadowSr = crate.Owner.WorldSprite(null, PickupOrder - 1).With(shadow => shadow.Owner.Add<CastShadow>());

        void Show(float alpha) =>
            (crate.Alpha, halo.Alpha, item.shadowSr.Color) = (alpha, alpha, Color.Black.WithAlpha(alpha * 0.3f));
        void Lie(float age)
        {
            // Grows from nothing to full size in about 0.18 seconds, where age * 6 overtakes the
            // second term, then breathes between 0.93 and 1.07.
            crate.Owner.Scale = MathF.Min(age * 6, 1 + 0.07f * MathF.Sin(age * 6));
            // With a lifeTime of 10, age 8.05 leaves 1.95 seconds and 8.05 % 0.25 is 0.05, so it
            // is dimmed; at 8.15 it is bright again.
            Show(data.lifeTime - age < BlinkSeconds && age % 0.25f < 0.1f ? 0.35f : 1);
        }

        Clip Leave(float scale) =>
            new Clip(0.25f).Scale(crate.Owner, (0, 1), (0.25f, scale)).Track(Show, (0, 1), (0.25f, 0)).AtEnd(() => item.Push(0));

        // The linear track runs from 0 to lifeTime in lifeTime seconds, so Lie receives the age in
        // seconds. OnEffect runs at the start of the triggered state, while an expired item
        // shrinks away without it.
        item.anim = item.Owner.Add<Animator>()
            .State(IngameItem.IdleState, new Clip(data.lifeTime).Track(Lie, Ease.Linear, (0, 0), (data.lifeTime, data.lifeTime)))
            .State(IngameItem.TriggeredState, Leave(scale: 2).At(0, item.OnEffect))
            .State(IngameItem.ExpiredState, Leave(scale: 0));
    });

    /// <summary>A dimmed icon, under a bright one that runs out like a clock.</summary>
    static BuffList BuffIcon() => new SceneObject("Buff").Sized(46, 46).Add<BuffList>(buff =>
    {
        var spent = buff.Owner.Picture().Colored(Color.Gray.WithAlpha(0.7f));
        buff.image = buff.Owner.Picture().With(image => image.FillStyle = FillStyle.Radial);
        // The looping clip serves as a steady update: its value is ignored, and the dim icon
        // copies whatever sprite the bright one has now.
        buff.Owner.Add<Animator>().State("Running", new Clip(1, isLooping: true).Track(
            _ => (spent.Sprite, buff.image.Fill) = (buff.image.Sprite, buff.ShareLeft), (0, 0)));
    });
}
