namespace Vornak.Scenes;

/// <summary>What every scene with a battle has in its world: the camera, the tank, and the pools of all that flickers.</summary>
public static class BattleStage
{
    public static TankManager Build(SceneObject root, NewObjectPoolManager pools)
    {
        Camera(root);
        var tank = TankTemplates.Tank(root);
        BulletPools(pools);
        EffectTemplates.Pools(root, pools);
        PickupTemplates.Pools(pools);
        return tank;
    }

    public static void BulletPools(NewObjectPoolManager pools) => pools.bulletPoolGroup = pools.Owner.Child("Bullets")
        .Add<BulletPoolGroup>(group => group.pools =
            [.. BulletTemplates.All.Select(template =>
                group.Owner.Child("Pool").Add<BulletPool>(pool => pool.poolingPrefab = template))]);

    /// <summary>The main camera, at the lobby's zoom.</summary>
    public static CameraController Camera(SceneObject root) => root.Child("Camera").Add<CameraController>(camera =>
    {
        camera.targetCamera = camera.Owner.Add<Camera>(lens =>
            (lens.IsMain, lens.Size, lens.Background) = (true, 1, Theme.Night));
        var shake = new Clip(0.28f).Move(
            camera.Owner, (0, default), (0.03f, new(0.07f, -0.05f)), (0.08f, new(-0.06f, 0.05f)), (0.13f, new(0.04f, 0.04f)),
            (0.18f, new(-0.03f, -0.02f)), (0.23f, new(0.015f, 0)), (0.28f, default));
        camera.anim = camera.Owner.Add<Animator>().State("Still").State(CameraController.ShakeState, shake);
    });

    /// <summary>A screen canvas that is a fading group by itself.</summary>
    public static Canvas FadingCanvas(this SceneObject root, string name, int order, int canvasIndex, bool isShown = false) =>
        root.Canvas(name, order, isShown).With(canvas => FadeTogether(canvasIndex, canvas));

    /// <summary>Makes canvases one of the numbered groups between which the scene fades.</summary>
    public static void FadeTogether(int canvasIndex, params Canvas[] canvases)
    {
        var groups = canvases.Select(canvas =>
        {
            canvas.Owner.Add<FindMainCameraToCanvas>();
            return (canvas.Owner.Find<CanvasGroup>() ?? canvas.Owner.Add<CanvasGroup>())
                .With(group => (group.Alpha, group.BlocksPointer) = (canvas.Enabled ? 1 : 0, canvas.Enabled));
        });
        canvases[0].Owner.Add<AllCanvasManager>(all =>
            (all.controllingCanvas, all.controllingCanvasGroup) = (canvases, [.. groups]));
        canvases[0].Owner.Add<CanvasFadeInOut>(fade => fade.canvasIndex = canvasIndex);
    }
}
