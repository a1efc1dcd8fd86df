/*
 * Builds the slot machine: a cabinet with a screen in its middle, a lever beside it, and a column
 * with the rules and the spin button. Lights makes the animator that blinks the bulbs and glow and
 * sets the lever's picture, all from the states Off and On. Controls hands the manager the
 * alternative icons and texts of the spin button. The prize cells come from Slot, which the
 * manager gets as a factory taking an index.
 */
namespace Vornak.Scenes;

/// <summary>The slot machine: eight prizes round a small screen, a lever, and the button that asks for a spin.</summary>
static class SlotMachinePanel
{
    const string Tag = ConstValue.RouletteTag;
    /// <summary>
    /// The screen is one cell in size and fills the hole in the ring. Neighbours lie 155 and 131
    /// apart, so the ring takes 3 × 148 + 14 = 458 by 386, which the cabinet's 594 by 512 can hold.
    /// </summary>
    const float CellWidth = 148, CellHeight = 124, Gap = 7;

    /// <summary>The cells round the screen, clockwise from the top left, with y running down.</summary>
    static readonly (int X, int Y)[] Ring = [(-1, -1), (0, -1), (1, -1), (1, 0), (1, 1), (0, 1), (-1, 1), (-1, 0)];

    public static void Build(SceneObject root)
    {
        var panel = root.Panel("SlotPanel", Language.Get(Tag, "title"), 1100, 620);
        var machine = panel.Owner.Add<SlotMachineManager>();
        (machine.rouletteCanvas, machine.slotTemplate) = (panel.Canvas, Slot);
        panel.CloseWith(machine.OnClickBackBtn);

        var lever = panel.Body.Group("Lever").At(Anchor.Left, 574, 0, 96, 260).Pressable(machine.OnClickRollingRoulette);
        var cabinet = panel.Body.Picture("slots/cabinet#0").At(Anchor.Left, 0, 0, 594, 512);
        // Slot places cells by their distance from the centre, so their parent should be this
        // object, which also has the screen at its middle.
        machine.rouletteSlotRootObj = cabinet.Owner;

        var screen = cabinet.Owner.Patch("Screen", Theme.Ink).Sized(CellWidth, CellHeight);
        var glow = screen.Surface("Glow", "ui/glow", Theme.Cyan);
        machine.offText = screen.Local(Tag, "idle", 28).Outlined().Colored(Theme.Gold).Fill(8);
        machine.onText = screen.Local(Tag, "ready", 28).Outlined().Fill(8);
        machine.screenPanelAnim = Lights(screen, glow, cabinet, lever.Face().Picture("slots/lever#up"));

        Controls(panel.Body.Group("Controls").At(Anchor.Right, 0, 0, 376, 512), machine);
    }

    static Animator Lights(SceneObject screen, Image glow, Image cabinet, Image lever)
    {
        var bulbs = Sprite.Frames("slots/cabinet");
        var (up, down) = (Sprite.Named("slots/lever#up"), Sprite.Named("slots/lever#down"));
        // TurnOff has a transition from Off back to Off, so it is also answered when the lights
        // are already out. TurnOn has none from On.
        return screen.Add<Animator>()
            .State("Off", Blinking(1.2f, brightest: 0.15f, up))
            .State("On", Blinking(0.24f, brightest: 0.9f, down))
            .OnTrigger("TurnOn", "Off", "On")
            .OnTrigger("TurnOff", "On", "Off")
            .OnTrigger("TurnOff", "Off", "Off");

        // One loop shows bulb frame 0 for the first half and frame 1 for the second, so On, with
        // 0.24, swaps every 0.12 seconds and Off every 0.6. The glow peaks at the half and is back
        // at 0 by the end, so the loop restarts without a jump. The lever's look is set by the
        // same track and changes with the state.
        Clip Blinking(float period, float brightest, Sprite leverLook) => new Clip(period, isLooping: true)
            .Track(frame => (cabinet.Sprite, lever.Sprite) = (bulbs[(int)frame], leverLook), Ease.Step, (0, 0), (period / 2, 1))
            .Track(alpha => glow.Alpha = alpha, (0, 0), (period / 2, brightest), (period, 0));
    }

    static void Controls(SceneObject side, SlotMachineManager machine)
    {
        var well = side.Patch("Well", Theme.Night).Fill(0, 0, 0, 140);
        well.Rays(Theme.Cyan).At(Anchor.Top, 0, 0, 250, 250);
        well.Picture("goods/diamonds#chest").At(Anchor.Top, 0, 44, 164, 164).Owner.Bobbing();
        well.Local(Tag, "rules", 22).At(Anchor.Bottom, 0, 14, 344, 116);

        var button = side.Button("Spin", Theme.Amber, machine.OnClickTryRoulette).At(Anchor.Bottom, 0, 0, 376, 124);
        var face = button.Face();
        machine.getChanceCg = button.Look!;
        machine.getChanceBtnImgObj = face.Picture("icons/slots").At(Anchor.Left, 18, 0, 76, 76).Owner;
        machine.getChanceAdsImgObj = face.Picture("icons/video").At(Anchor.Left, 18, 0, 76, 76).Owner;
        // This text covers the area of the two below it, and the two icons above share one spot.
        // All of them start visible here, so the manager must choose which set to show.
        machine.getChanceLongMidText = face.Local(Tag, "freeSpin", 42).Outlined().OneLine().Fill(100, 8, 16, 4);
        machine.getChanceLeftText = face.Local(Tag, "nextFree").Outlined().OneLine().Fill(100, 18, 16, 64);
        machine.getChanceRightText = face.Text(size: 36).Outlined().OneLine().Fill(100, 54, 16, 14);
        // The caption hangs from the video icon, so it is shown and hidden along with it.
        machine.getChanceAdsImgObj.Local(Tag, "spinNow", 20).Outlined().OneLine().At(Anchor.Bottom, 0, -14, 100, 26);
    }

    static RouletteSlot Slot(int index)
    {
        // Index 3 gives (1, 0), a cell 155 to the right of the centre. The index wraps, so 8 would
        // land on top of cell 0.
        var (x, y) = Ring[index % Ring.Length];
        var cell = new SceneObject($"Prize{index}");
        cell.At(Anchor.Centre, x * (CellWidth + Gap), y * (CellHeight + Gap), CellWidth, CellHeight);
        cell.Patch("Back", Theme.Indigo);
        var light = cell.Patch("Light", Theme.Gold).Fill(-3);
        light.Picture("ui/glow");
        return cell.Add<RouletteSlot>(slot =>
        {
            slot.highlighObj = light;
            slot.imageGroup = ItemPicture.Build(cell, 84).At(Anchor.Top, 0, 6, 84, 84);
            slot.infoText = cell.Text(size: 21).Outlined().OneLine().At(Anchor.Bottom, 0, 6, CellWidth - 12, 28);
        });
    }
}
