/*
 * Spawns the boxes one second after a battle starts and takes them away when it ends. A box leaves
 * through its own SetActiveFalse, which calls Remove here, and Remove checks a frame later whether
 * the battle is lost. The list therefore holds the boxes still standing, and
 * GetCloseBoxOrDefaultTank searches it.
 */
namespace Vornak.Battle;

/// <summary>Places the supply boxes of a box defence, and ends the battle when the last one is lost.</summary>
public sealed class SupplierManager : SceneSingleton<SupplierManager>
{
    const float SecondsBeforeBoxes = 1;

    public readonly List<SupplyBox> boxes = [];

    public Func<SupplyBox> boxObj = null!;
    public int spawnBoxCount = 3;

    Sequence placing;

    public Camera mainCamera => CameraController.Instance.targetCamera;

    /// <summary>The nearest box, the earlier of two equally near, or the tank when there is none.</summary>
    public SceneObject GetCloseBoxOrDefaultTank(SceneObject from)
    {
        var (nearest, least) = (TankManager.Instance.Owner, float.PositiveInfinity);
        foreach (var box in boxes)
        {
            var distance = Vector2.DistanceSquared(box.Owner.Position, from.Position);
            // Squared distances rank like real ones, 9 before 16 for 3 before 4, and need no
            // square root.
            if (distance < least) (nearest, least) = (box.Owner, distance);
        }
        return nearest;
    }

    public void EventGameStart()
    {
        // The list must start empty, because the loop finds the box it has just added at its own
        // index.
        boxes.Clear();
        for (var index = 0; index < spawnBoxCount; index++)
        {
            boxes.Add(CreateBox());
            boxes[index].Init(GetRandomPosByIndex(index));
        }
    }

    public SupplyBox CreateBox() => Scene.Spawn(boxObj);

    public Vector2 GetRandomPosByIndex(int index) =>
        mainCamera.ViewportToWorld(new Vector2(Chance.Range(0.3f, 0.7f), Chance.Range(0.2f, 0.8f)));

    public void EventGameEnd()
    {
        // A battle that ends within its first second would otherwise still get its boxes. The loop
        // below ends only because SetActiveFalse removes the box from the list.
        placing.Stop();
        while (boxes.Count > 0) boxes[^1].SetActiveFalse();
    }

    public void Remove(SupplyBox box)
    {
        boxes.Remove(box);
        // Boxes cleared by EventGameEnd pass through here too. The delayed check reads isOnGame
        // afresh, so it posts nothing once the battle is over.
        After(Wait.Frame, EndBattleIfNoneIsLeft);
    }

    protected override void OnStart()
    {
        this.Listen(ConstValue.EventInGameStart, () => placing = After(SecondsBeforeBoxes, EventGameStart));
        this.ListenToBattleEnd(EventGameEnd);
    }

    void EndBattleIfNoneIsLeft()
    {
        if (boxes.Count > 0 || !TankManager.Instance.isOnGame) return;
        this.Post(ConstValue.EventTankDestory);
        this.Post(ConstValue.EventInGameEnd);
    }
}
