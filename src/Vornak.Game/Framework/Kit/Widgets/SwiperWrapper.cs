/*
 * Works out, for each item, the content position that centres it, and eases the content to one of
 * them. Init must run first, since it fills List and posArray, which share their indices. Drags
 * and the wheel choose an index through GoNear, which clamps it, and Go then runs the snap; item
 * clicks call Go directly.
 */
namespace Halcyne;

/// <summary>
/// A carousel that comes to rest on one item at a time. It shares its object with a free scroll view, which moves
/// <see cref="content"/> under the finger; the content and the items hang from their parents' left edges.
/// </summary>
public class SwiperWrapper : Component, IDragHandler, IWheelHandler
{
    public delegate void ChangeIndex();

    public delegate void ClickCurrentIndex();

    const float FlickTime = 0.16f, FlickDistance = 10, RestsWithin = 2;

    public SceneObject content = null!;
    public float padding = 100;
    public int maxMove = 8;
    public float sensitive = 0.00005f;
    public float listNormalSize = 0.85f, listNormalAlpha = 1;
    public bool initOnAwake;

    float[] posArray = [];
    float downX, downTime;
    Sequence snap;

    public event ChangeIndex? OnChangeIndex;

    public event ClickCurrentIndex? OnClickCurrentIndex;

    public int CurrentIndex { get; private set; }

    public SwiperList[] List { get; private set; } = [];

    float ContentX { get => content.AnchoredPosition.X; set => content.AnchoredPosition = content.AnchoredPosition.WithX(value); }

    public virtual void Init(int index)
    {
        List = Owner.FindAllBelow<SwiperList>();
        posArray = new float[List.Length];
        // At least one item must exist, and the first one's width is used for the whole row.
        var listWidth = List[0].Owner.Size.X;
        foreach (var (i, item) in List.Index())
        {
            var x = listWidth * 0.5f + i * (listWidth + padding);
            item.Owner.AnchoredPosition = item.Owner.AnchoredPosition.WithX(x);
            item.Init(listNormalSize);
            // In a panel 1000 wide with items 600 wide and padding 100, items 0 and 1 sit at 300
            // and 1000, so the content rests at 200 and -500.
            posArray[i] = Helper.GetRectWidth(Owner) * 0.5f - x;
        }
        DirectGo(index);
    }

    public void Go(int index) => RestartSequence(ref snap, IeGo(index));

    /// <summary>
    /// Jumps without easing and without raising OnChangeIndex.
    /// </summary>
    public void DirectGo(int index)
    {
        Select(index);
        ContentX = posArray[index];
    }

    /// <summary>
    /// With rests at 200 and -500, content at -100 is 300 and 400 away, so index 0 wins.
    /// </summary>
    public int GetClosedIndex() => posArray.Index().MinBy(position => MathF.Abs(position.Item - ContentX)).Index;

    public void OnPointerDown()
    {
        Clear();
        (downX, downTime) = (Input.PointerPosition.X, Time.Now);
    }

    public void OnPointerUp()
    {
        // OnPointerDown stopped the snap, so one running now was started since, and its target
        // stands.
        if (snap.IsRunning) return;
        // A move to the left gives a positive dx, towards higher indices; the frame time as a
        // floor keeps the division by dt from blowing up.
        var (dx, dt) = (downX - Input.PointerPosition.X, MathF.Max(Time.Now - downTime, Time.RealDelta));
        var isFlick = dt < FlickTime && MathF.Abs(dx) > FlickDistance;
        // With the default settings, 300 units left in 0.1 seconds gives 1 + (int)1.2 = 2 items
        // beyond the closest.
        GoNear(GetClosedIndex() + (isFlick ? Math.Min(Math.Sign(dx) + (int)(dx / dt * sensitive * maxMove), maxMove) : 0));
    }

    public virtual void OnBeginDrag(Pointer pointer) => OnPointerDown();

    public virtual void OnEndDrag(Pointer pointer) => OnPointerUp();

    public void OnWheel(float notches) => GoNear(CurrentIndex - Math.Sign(notches));

    public void Clear() => snap.Stop();

    public void ClickSelected() => OnClickCurrentIndex?.Invoke();

    public void ChangedSelected() => OnChangeIndex?.Invoke();

    protected override void OnCreate()
    {
        if (initOnAwake) Init(0);
    }

    void GoNear(int index) => Go(Math.Clamp(index, 0, List.Length - 1));

    void Select(int index)
    {
        // When the index is unchanged, the second call stops the shrink that the first began.
        List[CurrentIndex].SetSelect(false);
        List[CurrentIndex = index].SetSelect(true);
    }

    Steps IeGo(int index)
    {
        // A drag that ends right on another item has changed the selection too.
        var isChange = index != CurrentIndex || MathF.Abs(posArray[index] - ContentX) > RestsWithin;
        // Comes after the comparison with the old CurrentIndex, which it overwrites, and before
        // the event, so that listeners read the new one.
        Select(index);
        if (isChange) ChangedSelected();
        while (MathF.Abs(posArray[index] - ContentX) > RestsWithin)
        {
            ContentX = Maths.Lerp(ContentX, posArray[index], Time.Delta * 10);
            yield return Wait.Frame;
        }
        ContentX = posArray[index];
    }
}
