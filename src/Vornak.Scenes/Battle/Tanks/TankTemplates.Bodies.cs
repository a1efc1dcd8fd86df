/*
 * Lays out the guns, drones and moving parts of each tank body. SlotGroups pairs the body methods
 * with the table's rows by position and gives each a fresh TankRig to furnish. With a driven tank,
 * some bodies also get behaviour that acts on its hull or shield; without one those steps are
 * skipped. Plate, Lens and Shield build the parts that need more than a mount.
 */
namespace Vornak.Scenes;

// Mounts are made in the order of their tank's row in tanks.json. Angles are counter-clockwise from straight ahead.
public static partial class TankTemplates
{
    /// <summary>
    /// Left comes first, so of two mirrored mounts the left one gets the lower index.
    /// </summary>
    static readonly int[] Sides = [-1, 1];

    /// <summary>The mounts and moving parts of every body, all hidden.</summary>
    /// <param name="driven">The tank that fights with them; none for a tank that is only looked at.</param>
    public static TankSlotGroup[] SlotGroups(SceneObject parent, TankManager? driven = null)
    {
        // The order must follow the table's rows, as Zip pairs them by position.
        Action<TankRig, TankManager?>[] bodies = [Rookie, Lancer, Aegis, Cyclone, Armadillo, Colossus];
        var rows = MissingTemplate.OnePerRow(
            GameTables.Current.Tanks, "tanks", row => row.itemNameKey, bodies.Length, "TankTemplates.SlotGroups");
        return [.. bodies.Zip(rows, (furnish, data) =>
        {
            var rig = new TankRig(parent, data);
            furnish(rig, driven);
            return rig.Group;
        })];
    }

    static void Rookie(TankRig rig, TankManager? driven)
    {
        // The main gun gets index 0, the left and right sub guns 1 and 2, and the drone 3.
        rig.MainGun(0, 0, arc: 90);
        rig.SubGunPair(0.27f, -0.12f, outwards: 20);
        rig.Drone(0.6f, 0.28f);
    }

    /// <summary>Spreads its wings to fight, with everything but one gun pointing ahead.</summary>
    static void Lancer(TankRig rig, TankManager? driven)
    {
        rig.MainGun(0, 0, arc: 50);
        foreach (var side in Sides)
        {
            var wing = rig.Part("tanks/lancer-wing", side * 0.25f, 0.05f, PartOrder).Owner;
            wing.Add<AimModeParts>(part => part.aimPos = new Vector2(side * 0.35f, 0.1f));
            // Hangs on the wing, so it slides out with it. The left gun turns by 8 and the right
            // one by -8, slightly outwards.
            rig.SubGun(side * 0.02f, 0, -side * 8, on: wing);
        }

        rig.SubGun(0, -0.33f, 180);
        rig.Drone(0.68f, 0.3f);
        rig.BuiltInWeapon(0, 0.383f);
    }

    /// <summary>Four emitters slide out from under the hull while its shield is up.</summary>
    static void Aegis(TankRig rig, TankManager? driven)
    {
        rig.MainGun(0, 0.05f, arc: 120);
        rig.SubGunPair(0.26f, 0.2f, outwards: 35);
        rig.SubGun(0, -0.29f, 180);
        rig.DronePair(0.68f, 0.2f);
        // Comes last, and needs the tank whose shield state it follows.
        if (driven is not null) Shield(rig, driven.tank);
    }

    static void Cyclone(TankRig rig, TankManager? driven)
    {
        rig.MainGun(0, 0, arc: 90);
        var ring = rig.Part("tanks/cyclone-ring", 0, 0, PartOrder).Owner;
        rig.Owner.Add<Spinner>(spinner => (spinner.spinTrs, spinner.maxSpinSpeed, spinner.spinDir) = (ring, 170, -1));
        for (var angle = 45; angle < 360; angle += 90)
        {
            // At 45 degrees the gun sits at about (-0.25, 0.25), ahead and to the left, and points
            // straight out from the ring's centre.
            var place = Vector2.UnitY.Rotated(angle) * 0.35f;
            rig.SubGun(place.X, place.Y, angle, on: ring);
        }

        rig.DronePair(0.74f, 0.2f);
        ChangesPicture<ChangeTankImgWhenSpin>(rig, driven);
    }

    /// <summary>Sheds its four bare plates before the two pods that carry guns.</summary>
    static void Armadillo(TankRig rig, TankManager? driven)
    {
        rig.MainGun(0, 0.183f, arc: 110);
        rig.MainGun(0, -0.183f, arc: 110, angle: 180);
        rig.SubGunPair(0.22f, 0.02f, outwards: 40);
        // Numbers the plates in the order in which they split off: caps 0 and 1, side plates 2 and
        // 3, pods 4 and 5. Creating a plate earlier or later changes its turn.
        var turn = 0;
        Plate(rig, "tanks/armadillo-cap", 0, 0.433f, turn++);
        Plate(rig, "tanks/armadillo-cap", 0, -0.433f, turn++).LocalRotation = 180;
        foreach (var side in Sides) Plate(rig, "tanks/armadillo-plate", side * 0.35f, 0.2f, turn++);
        foreach (var side in Sides)
        {
            // The plate is made first, as an argument, and the gun sits at its centre. The left
            // gun points 100 degrees to the left, the right one 100 to the right.
            rig.SubGun(0, 0, -side * 100, on: Plate(rig, "tanks/armadillo-pod", side * 0.367f, -0.183f, turn++));
        }

        rig.DronePair(0.74f, 0.26f);
        ChangesPicture<ChangeTankImgWhenSplit>(rig, driven);
    }

    static void Colossus(TankRig rig, TankManager? driven)
    {
        rig.MainGun(0, 0.2f, arc: 80);
        // The left gun is turned by 110 with turnDir -1, the right one by -110 with turnDir 1, so
        // the two mirror each other.
        foreach (var side in Sides) rig.MainGun(side * 0.183f, -0.15f, arc: 140, angle: -side * 110, turnDir: side);
        rig.SubGunPair(0.36f, 0.24f, outwards: 30);
        // An angle of 150 points backwards, 30 degrees off straight back on each side.
        rig.SubGunPair(0.4f, -0.38f, outwards: 150);
        rig.DronePair(0.8f, 0.3f);
        rig.Drone(0.8f, -0.25f);
        rig.BuiltInWeapon(0, 0.483f);
        foreach (var side in Sides)
        {
            var pipe = rig.Owner.Child("Exhaust").Add<PutEffect>(exhaust => exhaust.effectIndex = (int)EffectKind.Exhaust);
            pipe.Owner.LocalPosition = new Vector2(side * 0.2f, -0.58f);
        }
    }

    /// <summary>The glass of a shield emitter: frame 0 dark, frame 1 lit.</summary>
    static SpriteByIndex Lens(SpriteRenderer emitter)
    {
        // Takes over the emitter's FlipX, so that the glass is mirrored along with its mount.
        var lens = emitter.Owner.WorldSprite("tanks/aegis-lens#off", ShadowOrder).Named("Lens").With(made => made.FlipX = emitter.FlipX);
        return lens.Owner.Add<SpriteByIndex>(chooser =>
            (chooser.controlSr, chooser.spriteGroups) = (lens, [new SpriteGroup { sprites = Sprite.Frames("tanks/aegis-lens") }]));
    }

    static void ChangesPicture<T>(TankRig rig, TankManager? driven) where T : ChangeTankImgWhenSplit, new()
    {
        // The component swaps the driven tank's own hull and shadow sprites, so a body on show
        // goes without it.
        if (driven is not null) rig.Owner.Add<T>(change => (change.tankSr, change.tankShadowSr) = (driven.sr, driven.shadowSr));
    }

    static SceneObject Plate(TankRig rig, string art, float x, float y, int turn)
    {
        var plate = rig.Part(art, x, y, PartOrder);
        var shadow = Shadow(plate.Owner, PartShadowOrder, 0.5f).With(made => made.FlipX = plate.FlipX);
        // A third of the usual offset keeps the shadow close to the plate.
        shadow.Owner.Get<CastShadow>().offset /= 3;
        // Registered with the same art as the plate, so a promotion changes both alike.
        rig.FollowPromotions(shadow, art);
        plate.Owner.Add<SplitableTankParts>(part =>
        {
            (part.splitIndex, part.partsSr, part.shadowSr) = (turn, plate, shadow);
            // A factory, so each call makes a new carrier with its own physics body.
            part.splitPrefab = () => new SceneObject("Carrier").Add<SplitAnimation>(carrier =>
                carrier.rigid = carrier.Owner.Add<Body>(body => (body.Mass, body.Drag) = (0.7f, 1)));
        });
        return plate.Owner;
    }

    static void Shield(TankRig rig, IngameTank tank) => rig.Owner.Add<AutoShild>(shield =>
    {
        // ToList matters: the query is used several times below, and left lazy it would build four
        // more emitters each time.
        var emitters = Enumerable.Range(0, 4).Select(quarter =>
        {
            // Quarter 0 points ahead and to the left. Its emitter rests 0.2 from the centre and
            // has its aimPos 0.62 out along the same line.
            var outwards = Vector2.UnitY.Rotated(45 + quarter * 90);
            var emitter = rig.Part("tanks/aegis-emitter", outwards.X * 0.2f, outwards.Y * 0.2f, ShadowOrder);
            emitter.Owner.Up = outwards;
            emitter.Owner.Add<ShildParts>(part => part.aimPos = outwards * 0.62f);
            return emitter;
        }).ToList();
        (shield.shildTankData, shield.shildTarget) = (rig.Data, tank);
        shield.shildParts = [.. emitters.Select(emitter => emitter.Owner.Get<ShildParts>())];
        // Must be read after the emitters are made, because each Part call replaces this list with
        // a longer one.
        shield.spriteByIndexs = rig.Group.SpriteByIndexs;

        void Glow(float flash) => emitters.ForEach(emitter => emitter.Flash = flash);
        var lenses = rig.Owner.Add<MultiSpriteGroup>(group => group.controllingSpriteGroups = [.. emitters.Select(Lens)]);
        // Off is a zero-length clip that clears the flash and darkens the lenses. On lights them
        // and pulses the flash up to 0.9 four times a second.
        shield.anim = rig.Owner.Add<Animator>()
            .State(AutoShild.OffKey, new Clip(0).Track(Glow, (0, 0)).At(0, () => lenses.SetSpriteByFrame(0)))
            .State(AutoShild.OnKey, new Clip(0.25f, isLooping: true).Track(Glow, (0, 0), (0.12f, 0.9f), (0.25f, 0))
                .At(0, () => lenses.SetSpriteByFrame(1)));

        var dome = rig.Owner.WorldSprite("tanks/shield", ShieldOrder);
        dome.Owner.Add<TankShildCheck>();
        // The dome polls the tank's shield state by itself. "Dropping" has no way back to "Down";
        // it ends at zero alpha, and the dome stays unseen until "Up" starts again.
        dome.Owner.Add<Animator>()
            .State("Down", new Clip(0).Fade(dome, (0, 0)))
            .State("Up", new Clip(0.3f).Fade(dome, (0, 0), (0.1f, 1)).Scale(dome.Owner, (0, 0.4f), (0.18f, 1.1f), (0.3f, 1)))
            .State("Dropping", new Clip(0.2f).Fade(dome, (0, 1), (0.2f, 0)).Scale(dome.Owner, (0, 1), (0.2f, 1.25f)))
            .When(null, "Up", () => tank.IsShildOn)
            .When("Up", "Dropping", () => !tank.IsShildOn);
    });
}
