namespace Halcyne;

/// <summary>Runs the boot each time the logo scene starts.</summary>
public class Loading : Component
{
    protected override void OnStart() => Init.Instance.Load();
}
