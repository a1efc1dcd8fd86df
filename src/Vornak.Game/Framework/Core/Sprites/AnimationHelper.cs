namespace Vornak.Framework;

/// <summary>Plays one of several clips frame by frame, in game time, while its object is active.</summary>
public sealed class AnimationHelper : Component, IFlipbook
{
    // Five sixtieths add up to a hair less than a twelfth.
    const float Rounding = 1e-4f;

    public SpriteRenderer targetSr = null!;
    public int currentSpriteDataIndex;
    public bool isRepeat = true;
    public SpritesData[] spritesDatas = [];
    public int framePerSec = 12;

    Action? callback;
    (int Index, Action? Callback)? nextClip;
    float shownFor;

    public int MaxFrame => Frames.Length - 1;

    public int CurrentFrame { get; set => field = value <= MaxFrame ? value : isRepeat ? 0 : MaxFrame; }

    public bool IsPlaying => Owner.IsActive;

    public Color color { get => Renderer.Color; set => Renderer.Color = value; }

    public SpriteRenderer Renderer => targetSr ??= Owner.Get<SpriteRenderer>();

    public IEnumerable<Sprite> Pages => spritesDatas.SelectMany(clip => clip.sprites);

    Sprite[] Frames => spritesDatas[currentSpriteDataIndex].sprites;

    /// <summary>Starts the clip again from its first frame.</summary>
    public void DoAnimation() => Show(0);

    /// <summary>The callback comes once, when the clip's last frame has had its time.</summary>
    public void PlayAnimationByIndex(int index, Action? callback = null) =>
        (currentSpriteDataIndex, CurrentFrame, this.callback) = (index, 0, callback);

    /// <summary>Switches to the next clip, and calls back, as soon as the first clip shows its last frame but one.</summary>
    public void PlayAnimationIndexThenPlayNextIndex(int index, int nextIndex, Action? callback = null)
    {
        PlayAnimationByIndex(index);
        nextClip = (nextIndex, callback);
    }

    protected override void OnEnable() => DoAnimation();

    protected override void OnDisable() => (CurrentFrame, nextClip) = (0, null);

    protected override void OnUpdate()
    {
        if (nextClip is { } next && CurrentFrame + 1 == MaxFrame)
        {
            nextClip = null;
            next.Callback?.Invoke();
            PlayAnimationByIndex(next.Index);
        }

        shownFor += Time.Delta;
        if (shownFor < 1f / framePerSec - Rounding) return;
        if (callback is { } finished && CurrentFrame == MaxFrame)
        {
            callback = null;
            finished();
        }
        if (IsLive) Show(CurrentFrame + 1);
    }

    void Show(int frame)
    {
        (CurrentFrame, shownFor) = (frame, 0);
        Renderer.Sprite = Frames[CurrentFrame];
    }
}
