/*
 * Builds the sliding drawer from which a developer spawns enemies, heals or stops the fighters and
 * changes the ground. Build adds CustomEnemySpawn to the canvas and gives it a tinted click area,
 * the mode text, the list's container and Kind, the function that makes a list row. The buttons
 * call the spawner's methods directly. The drawer's own movement is separate: an Animator follows
 * its IsOn flag, and the button with ShowPanel stands beside it.
 */
using Vornak.Developer;

namespace Vornak.Scenes;

/// <summary>The developer's drawer at the left edge of a battle.</summary>
public static class SpawnPanel
{
    const float Width = 500, Height = 580;

    public static CustomEnemySpawn Build(SceneObject canvas, SpriteRenderer ground)
    {
        var spawner = canvas.Add<CustomEnemySpawn>(made => made.buttonTemplate = Kind);
        spawner.touchPanel = canvas.Solid("SpawnArea", Theme.Red.WithAlpha(0.06f));
        spawner.touchPanel.Owner.Add<SpawnMode>();
        spawner.touchPanel.Owner.Add<Button>(area => area.Clicked = spawner.SpawnSelectedZombie);
        spawner.spawnModeTexts = [canvas.Text(size: 40).Outlined().At(Anchor.Bottom, 0, 60, 400, 60)];

        // Starts at x = -500, just off the left edge. Counted from there, open is a shift of 510,
        // which leaves the drawer 10 inside the screen.
        var drawer = canvas.Card("Drawer", Theme.Navy).At(Anchor.BottomLeft, -Width, 20, Width, Height);
        var (shut, open) = (Vector2.Zero, new Vector2(Width + 10, 0));
        var slide = drawer.Add<Animator>(made => made.IsRealTime = true);
        // "Away" has no clip, so the drawer does not play the closing slide when the battle
        // starts. It can open from either "Away" or "Shut".
        slide.State("Away")
            .State("Open", new Clip(0.2f).Move(drawer, (0, shut), (0.2f, open)))
            .State("Shut", new Clip(0.2f).Move(drawer, (0, open), (0.2f, shut)))
            .When("Away", "Open", IsOn).When("Shut", "Open", IsOn).When("Open", "Shut", () => !IsOn());
        // The offset of -84 hangs the button outside the drawer's right edge, so it stays in reach
        // while the drawer is shut.
        drawer.Button("SpawnTools", Theme.Magenta, drawer.Add<ShowPanel>().ChangeState)
            .At(Anchor.TopRight, -84, 160, 80, 56).Titled("developer", "tools", 20);

        // Three buttons of 154 with two gaps of 6 take 474 of the 476, and two rows of 48 with one
        // gap take the 102 exactly. A seventh button would need more height.
        var actions = drawer.Grid("Actions", columns: 3, spacing: 6).At(Anchor.Top, 0, 12, Width - 24, 102);
        Action("SpawnMode", "spawnMode", Theme.Red, spawner.OnClickChangeSpawnMode);
        Action("HealTank", "healTank", Theme.Green, spawner.OnClickTankHeal);
        Action("HoldFire", "holdFire", Theme.Blue, spawner.OnClickTankStopAttack);
        Action("CallBoss", "callBoss", Theme.Violet, spawner.SpawnBoss);
        Action("HealBoss", "healBoss", Theme.Green, spawner.OnClickBossHeal);
        Action("OpenFire", "openFire", Theme.Blue, spawner.OnClickTankStartAttack);

        // The parts below are placed by hand: this row ends at 164, the column titles run from 168
        // to 194 and the list starts at 198.
        GroundPicker(drawer.Patch("GroundPicker", Theme.Night).At(Anchor.Top, 0, 120, Width - 24, 44), ground);
        drawer.Local("developer", "columns", 18).Colored(Theme.Mist).At(Anchor.Top, 0, 168, Width, 26);
        spawner.gridTargetTrs = drawer.ScrollDown("Kinds", spacing: 6).Fill(12, 198, 12, 12).Content;
        return spawner;

        bool IsOn() => slide.GetBool("IsOn");

        void Action(string name, string id, Color color, Action onClick) =>
            actions.Button(name, color, onClick).Sized(154, 48).Titled("developer", id, 18);
    }

    /// <summary>Shows the enemies against the other planets' grounds.</summary>
    static void GroundPicker(SceneObject row, SpriteRenderer ground) => row.Add<BackGroundChanger>(picker =>
    {
        picker.backgroundSrs = [ground];
        // True sorts above false, so the ground in use comes first, and the stable sort keeps the
        // rest in order: A, B, C on ground B becomes B, A, C.
        picker.backgrounds = [.. Planets.Grounds.OrderByDescending(sprite => sprite == ground.Sprite)];
        row.Local("developer", "ground", 20);
        picker.prevBtn = row.IconButton("PreviousGround", "icons/back", Theme.Slate).At(Anchor.Left, 0, 0, 54, 46);
        picker.nextBtn = row.IconButton("NextGround", "icons/back", Theme.Slate).At(Anchor.Right, 0, 0, 54, 46).Reversed();
    });

    /// <summary>
    /// Each call returns a fresh row without a parent.
    /// </summary>
    static CustomZombieBtn Kind()
    {
        var row = new SceneObject("Kind").Sized(456, 56);
        return row.Add<CustomZombieBtn>(kind =>
        {
            // Reaches 2 beyond the row on all sides, so it shows as a frame round it.
            kind.selectedMark = row.Patch("Selected", Theme.Amber).Fill(-2);
            kind.enemyImg = row.Button("Choose", Theme.Slate, kind.OnClickBtn).At(Anchor.Left, 2, 0, 70, 54)
                .Face().Picture().Fill(3);
            // The fields follow the 70 wide picture with gaps of 4 and end at 454 of the row's
            // 456; widening one means moving those after it.
            kind.hpText = row.InputField("Hp").At(Anchor.Left, 76, 0, 156, 52);
            kind.powerText = row.InputField("Power").At(Anchor.Left, 236, 0, 118, 52);
            kind.speedText = row.InputField("Speed").At(Anchor.Left, 358, 0, 96, 52);
        });
    }
}
