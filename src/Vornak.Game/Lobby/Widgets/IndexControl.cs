/*
 * Keeps an index into values, which a subclass fills in InitValues. Both buttons go through
 * SetIndex, which wraps the index and then, through UpdateUI, raises OnChange and writes the
 * formatted value. Initialisation waits for the player's record, and for the rankings where a
 * RankingManager exists.
 */
namespace Vornak.Lobby;

/// <summary>Picks one of a list of values with a previous and a next button, wrapping around at the ends.</summary>
public abstract class IndexControl : Component
{
    public Label? currentAmountText;
    public Button? prevBtn, nextBtn;

    protected int baseIndex, currentIndex;
    protected List<int> values = [];

    public event Action? OnChange;

    public virtual string msgForm => "{0}";

    public virtual string GetCurrentMsg => string.Format(msgForm, CurrentValue);

    public virtual int CurrentIndex
    {
        get => currentIndex;
        // With three values lastIndex is 2, so -1 becomes 2 and 3 becomes 0. With none lastIndex
        // is -1, and the Max keeps the index at 0.
        set => currentIndex = value < 0 ? Math.Max(lastIndex, 0) : value > lastIndex ? 0 : value;
    }

    public virtual int CurrentValue => values[CurrentIndex];

    public int BaseIndex => baseIndex;

    public int CurrentIndexByBaseIndex => CurrentIndex - baseIndex;

    public int valueCount => values.Count;

    public int lastIndex => valueCount - 1;

    public virtual void SetIndex(int index)
    {
        CurrentIndex = index;
        // An empty list has no current value to read, so a click before InitValues has filled it
        // shows nothing.
        if (valueCount > 0) UpdateUI();
    }

    public virtual void MoveToPrevious() => SetIndex(CurrentIndex - 1);

    public virtual void MoveToNext() => SetIndex(CurrentIndex + 1);

    public virtual void UpdateUI()
    {
        // Listeners run before the label is written, so the text already reflects what they
        // change.
        OnChange?.Invoke();
        currentAmountText?.Text = GetCurrentMsg;
    }

    protected abstract void InitValues();

    protected abstract void InitFirstIndex();

    protected override void OnCreate()
    {
        prevBtn?.Clicked = MoveToPrevious;
        nextBtn?.Clicked = MoveToNext;
    }

    protected override void OnStart() => StartSequence(IeInit());

    Steps IeInit()
    {
        yield return PlayerDataSaveManager.UntilLoaded;
        while (RankingManager.Current is { IsLoadAll: false }) yield return Wait.Frame;
        InitValues();
        // InitFirstIndex comes a frame after InitValues, and may rely on the values being there.
        yield return Wait.Frame;
        InitFirstIndex();
    }
}
