namespace Vornak.Framework;

/// <summary>The loading scene: shows progress while the next scene loads behind it.</summary>
public class LoadingSceneManager : Component
{
    const float ReadyProgress = 0.9f;

    static readonly PerRun<(string Scene, float MinTime)> target = new(() => (SceneNames.FirstPlanet, 0));
    static readonly PerRun<bool> isLoadFromLogo = new(() => true);

    public Image progressBar = null!;
    public Label progressText = null!;

    /// <summary>The bar stops here; the loading panel of the next scene takes it further.</summary>
    public float maxRate = 0.4f;

    float currentRate;
    float currentLoadingTime;

    public static string nextScene => target.Value.Scene;

    public static float minLoadingTime => target.Value.MinTime;

    /// <summary>The player's state has not been loaded yet in this run.</summary>
    public static bool IsLoadFromLogo { get => isLoadFromLogo.Value; set => isLoadFromLogo.Value = value; }

    public static void LoadScene(string sceneName, float minDelay = 0)
    {
        target.Value = (sceneName, minDelay);
        Scene.Load(ConstValue.LoadingSceneName);
    }

    public void UpdateUI(float rate) => LoadingProgress.Show(progressText, progressBar, MathF.Max(rate, 0));

    protected override void OnStart()
    {
        // The change may come from a paused battle, and the wait below counts game time.
        Time.Scale = 1;
        User.LogOnboardingEvent(User.EVENT_TYPE.LOADING_BEGIN);
        UpdateUI(0);
        StartSequence(IeLoadScene());
    }

    Steps IeLoadScene()
    {
        yield return Wait.Frame;
        var load = Scene.LoadInBackground(nextScene);
        load.AllowActivation = false;
        do
        {
            yield return Wait.Frame;
            currentLoadingTime += Time.Delta;
            currentRate = Maths.Lerp(currentRate, maxRate, minLoadingTime > 0 ? currentLoadingTime / minLoadingTime : 1);
            UpdateUI(currentRate);
        }
        while (load.Progress < ReadyProgress || currentLoadingTime <= minLoadingTime);
        load.AllowActivation = true;
    }
}
