namespace Vornak.Scenes;

/// <summary>The tutorial's canvas: for each step, what it watches for and what it points at.</summary>
public static class TutorialPanel
{
    const int BattlesThatShowTheRank = 5;

    static readonly Vector2 MountedWeaponSize = new(90, 90);
    const float ListStroke = 360;
    static readonly Area UnderTheThumb = Area.Around(new Vector2(300, 200), new Vector2(280, 260));

    /// <summary>To be built after the lobby and its panels, whose buttons it points at.</summary>
    public static TutorialManager Build(SceneObject root, LobbyPlaces places)
    {
        var lobby = places.Canvas.Owner;
        var canvas = root.Canvas("Tutorial", Order.Tutorial).Hidden();
        var light = Spotlight.Build(canvas.Owner);
        var rank = Below(lobby, "Rank");

        (Component Watcher, Gesture Gesture)[] steps =
        [
            (Awaiting<DragTuto>(ConstValue.EventMainDragEnd), DragOntoTheTank(lobby)),
            (Awaiting<FingerGuide>(ConstValue.EventTrash), Press(lobby, "Clear")),
            (Awaiting<FingerGuide>(ConstValue.EventAutoSet), Press(lobby, "Auto")),
            (Step<StartGameTuto>(), Press(lobby, "Battle")),
            (Step<JoyStickTuto>(), new Gesture(() => UnderTheThumb) { StrokeBy = () => new Vector2(70, 60), IsExclusive = false }),
            (Step<GoToShopTuto>(), Press(lobby, "Shop")),
            (Step<GoToLotteryTuto>(), Press(lobby, "Lottery")),
            (Step<DoLotteryTuto>(), Press(root.FindBelow<LotteryManager>()!.Owner, "BuyCard")),
            (Step<DoPromotionTuto>(), Gesture.Press(() => PopUpManager.Instance.promotionBtn.Owner)),
            (RankStep(rank, Step<FingerGuide>()), Gesture.Press(() => rank)),
        ];

        return root.Child("TutorialManager").Add<TutorialManager>(tutorial =>
        {
            (tutorial.tutoCanvas, tutorial.guidText) = (canvas, light.Text);
            tutorial.tutoObjs = [.. steps.Select(step => step.Watcher.Owner)];
            var anim = tutorial.anim = canvas.Owner.Add<Animator>().State("Opening");
            foreach (var (index, step) in steps.Index())
            {
                anim.When(null, $"Step{index}", () => anim.GetInt(TutorialManager.animIndex) == index);
                anim.State($"Step{index}", new Clip(0).AtEnd(() =>
                {
                    foreach (var watcher in tutorial.tutoObjs) watcher.SetActive(watcher == step.Watcher.Owner);
                    light.Gesture = step.Gesture;
                }));
            }
        });

        T Step<T>() where T : Component, new() => canvas.Owner.Child(typeof(T).Name).SetActive(false).Add<T>();

        T Awaiting<T>(int eventId) where T : FingerGuide, new() => Step<T>().With(guide => guide.eventKey = eventId);
    }

    /// <summary>
    /// From the card of a spare weapon to a mount that takes it; while no spare card is in view, the whole list, to be
    /// scrolled. With every weapon mounted, one is first lifted off the tank into the list, which leaves its card spare.
    /// A mere click on a card opens the popup, which must stay usable.
    /// </summary>
    static Gesture DragOntoTheTank(SceneObject lobby)
    {
        // Looked up afresh in every frame, as cards come and go, into one list so that the frames leave no garbage.
        List<WeaponBtn> cards = [];
        WeaponBtn? Spare(bool isInView)
        {
            lobby.FindAllBelow(cards);
            foreach (var card in cards)
                if (IsSpare(card) && MountFor(card) is not null && (!isInView || IsInView(card))) return card;
            return null;
        }
        var fromCard = Gesture.Press(() => Spare(isInView: true)?.Owner ?? WeaponBtnManager.Instance.Owner);
        return new Gesture(() => PopUpManager.Instance.IsPopupOn() ? null : Spare(isInView: false) is not null ? fromCard.Place() : MountedWeapon())
        {
            DropTo = () => Spare(isInView: false) is not { } spare ? WeaponBtnManager.Instance.Owner.Bounds
                : IsInView(spare) ? AroundMount(MountFor(spare)!) : null,
            StrokeBy = () => Spare(isInView: false) is { } spare && !IsInView(spare) ? TowardsView(spare) : default,
        };
    }

    /// <summary>
    /// Along the list, the way that brings an unseen card into view. The press lands on whatever card is there, maybe
    /// one that the tank holds already: carried to the tank, it would change nothing.
    /// </summary>
    static Vector2 TowardsView(WeaponBtn card) =>
        new(card.Owner.Position.X < WeaponBtnManager.Instance.Owner.Bounds.Centre.X ? ListStroke : -ListStroke, 0);

    static bool IsSpare(WeaponBtn card) => card is { IsDraggable: true, itemData.itemType: not ItemType.Tank };

    static bool IsInView(WeaponBtn card) => Screen.Area.Contains(card.Owner.Position);

    /// <summary>An empty mount of the card's kind, else one that the card would take over; none on a tank without such mounts.</summary>
    static TankSlot? MountFor(WeaponBtn card)
    {
        TankSlot? taken = null;
        foreach (var slot in TankManager.Instance.TankSlotList)
        {
            if (slot.slotType != card.itemData.itemType) continue;
            if (slot.item is null) return slot;
            taken ??= slot;
        }
        return taken;
    }

    static Area AroundMount(TankSlot slot) => Area.Around(Camera.Main!.WorldToScreen(slot.Owner.Position), MountedWeaponSize);

    /// <summary>A weapon on the tank, while a press there would reach it on the garage's open floor.</summary>
    static Area? MountedWeapon()
    {
        foreach (var slot in TankManager.Instance.TankSlotList)
        {
            if (slot is not { item: not null, slotType: not ItemType.Tank }) continue;
            var around = AroundMount(slot);
            return Input.ObjectAt(around.Centre)?.Find<NewPanelManager>() is null ? null : around;
        }
        return null;
    }

    /// <summary>The badge appears with its step, which a click ends first: the ladder does not open during a step.</summary>
    static FingerGuide RankStep(SceneObject badge, FingerGuide guide)
    {
        badge.SetActive(false).Add<TutoCheckOnActive>(check => check.checkTutoIndex = TutorialStep.Rank);
        badge.Parent!.Add<ActiveByCountWithTutoIndex>(rule =>
            (rule.targetObj, rule.minPlayCount, rule.tutoIndex) = (badge, BattlesThatShowTheRank, TutorialStep.Rank));

        var button = badge.Get<Button>();
        button.Clicked = (() =>
        {
            if (guide.IsLive) guide.ListenEvent();
        }) + button.Clicked;
        return guide;
    }

    static Gesture Press(SceneObject parent, string name)
    {
        var target = Below(parent, name);
        return Gesture.Press(() => target);
    }

    static SceneObject Below(SceneObject parent, string name) => parent.Tree().First(node => node.Name == name);
}
