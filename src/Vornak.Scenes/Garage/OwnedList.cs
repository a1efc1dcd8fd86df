/*
 * Builds the lobby's bottom strip: filter tabs, the panel behind them and a sideways list of item
 * cards. Build makes the tab row first and the list after it, then connects both to their
 * components: TabManager gets the tabs and the panel, WeaponBtnManager the list's content and the
 * Card method. Tab and Card each make one object and fill in the parts its component refers to.
 */
namespace Vornak.Scenes;

/// <summary>The tabs and the row of cards along the bottom of the lobby.</summary>
public static class OwnedList
{
    public const float Height = 180;

    const float TabWidth = 128, TabStep = 132;

    static readonly ItemType[] TabKinds = [ItemType.All, ItemType.MainGun, ItemType.SubGun, ItemType.Drone, ItemType.Tank];

    public static void Build(SceneObject lobby)
    {
        var tabs = lobby.Group("Tabs").At(Anchor.Bottom, 0, 0, Screen.Width, Height).Add<TabManager>();
        tabs.tabTransforms = [.. TabKinds.Select((kind, index) => Tab(tabs.Owner, kind, index))];
        // Negative margins push the left, right and bottom edges 20 past the strip, so the rounded
        // corners and outline there fall off the screen.
        tabs.panelBackTrs = tabs.Owner.Card("Panel", Theme.Indigo).Fill(-20, 0, -20, -20);

        var list = lobby.ScrollAcross("Owned").At(Anchor.Bottom, 0, 0, Screen.Width, Height - 4);
        list.Content.Get<LayoutGroup>().Padding = 20;
        list.Owner.Add<ScrollHasDragItem>(hold => hold.scrollRect = list);
        lobby.Local(ConstValue.MainUiTag, "garageHint", 18).OneLine().Left().Colored(Theme.Mist).At(694, 512, 250, 24);
        list.Owner.Add<WeaponBtnManager>(manager => (manager.contentsRoot, manager.buttonTemplate) = (list.Content, Card));
    }

    /// <summary>
    /// Tabs are 132 apart and 128 wide, which leaves gaps of 4: index 4 runs from 548 to 676. With
    /// its top at -42 and a height of 45, a tab stands above the strip and overlaps it by 3.
    /// </summary>
    static NewTabBtn Tab(SceneObject row, ItemType kind, int index) =>
        row.Group($"Tab{kind}").At(20 + index * TabStep, -42, TabWidth, 45).Add<NewTabBtn>(tab =>
        {
            (tab.filterType, tab.tabIndex) = (kind, index);
            tab.button = tab.Owner.Add<ScrollRectBtn>(button => button.isAnim = false);
            tab.Owner.Surface("Chosen", "ui/header", Theme.Indigo);
            tab.Owner.Solid("Seam", Theme.Indigo).At(Anchor.Bottom, 0, -1, TabWidth - 6, 6);
            tab.unselectedPanelObj = tab.Owner.Surface("Cover", "ui/header", Theme.Night.WithAlpha(0.65f)).Owner;
            tab.tabText = tab.Owner.Text(size: 21).OneLine().Fill(10, 8, 10, 6);
        });

    static WeaponBtn Card(DataWeaponItem item) => new SceneObject(item.itemNameKey).Sized(140, 152).Add<WeaponBtn>(card =>
    {
        // The grade is an index into Theme.Grades, so it must lie from 0 to 3; anything else
        // throws here.
        var (node, grade) = (card.Owner, Theme.Grades[item.grade]);
        // Set before the next line, which passes card.btn on to the outer button.
        card.btn = node.Add<DraggableItemBtn>(drag => drag.linkedBtn = card);
        card.button = node.Add<DraggableRectBtn>(button => (button.btn, button.Clicked) = (card.btn, card.OnClickRectBtn));

        node.Card("Back", Theme.Night);
        node.Surface("Glow", "ui/glow", grade.WithAlpha(0.6f)).At(Anchor.Top, 0, 2, 132, 124);
        card.picture = ItemPicture.Build(node, 96).At(Anchor.Top, 0, 14, 96, 96);
        var band = node.Patch("Grade", Color.Lerp(grade, Theme.Night, 0.25f)).At(Anchor.Bottom, 0, 5, 130, 30);
        card.nameText = band.Text(size: 18).Outlined().OneLine().Fill(6, 3, 6, 0);
        // Made after the picture and name but before the rank, level and count, so those stay
        // readable on top of the veil.
        card.notAbleToDragObj = node.Patch("InUse", Theme.Ink.WithAlpha(0.5f)).Fill(3).SetActive(false);

        card.imageRankIcon = node.Picture().At(8, 8, 24, 24);
        card.levelText = node.Text(size: 18).Outlined().OneLine().Left().At(9, 94, 80, 22);
        card.obtainCountText = node.Text(size: 26).Outlined().Right().At(Anchor.TopRight, 12, 8, 44, 30);
        card.upgradableIcon = node.Picture("icons/arrow-up").At(104, 86, 28, 28).Owner.Bobbing(4, 1).SetActive(false);
        card.InitItemBtn(item);
    });
}
