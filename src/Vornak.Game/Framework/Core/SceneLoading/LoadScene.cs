/*
 * Passes a scene's name straight to Scene.Load, without the progress display of
 * LoadingSceneManager; the logo animator and the sound may both be absent.
 */
namespace Vornak.Framework;

/// <summary>Button actions that load a scene directly.</summary>
public class LoadScene : Component
{
    public Animator? gameLogoAnim;
    public SoundSource? loadSoundAs;

    public void OnClickLoadPlayScene() => LoadSceneByName(Init.CurrentLoadScene);

    public void LoadSceneByName(string sceneName)
    {
        Scene.Load(sceneName);
        loadSoundAs?.Play();
    }

    public void OnGameLogOn() => gameLogoAnim?.Play("GameLogoIntro");
}
