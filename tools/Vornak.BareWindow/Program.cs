using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

// The least a MonoGame window can be: one sprite at the game's size. The bench starts it beside the game to compare
// their starts. It says when its first frame is on the screen as the game does, in game-log.jsonl of --data-dir.
var folder = args is ["--data-dir", var dir, ..] ? dir : throw new ArgumentException("Usage: Vornak.BareWindow --data-dir DIR");
using var window = new BareWindow(Path.Combine(folder, "game-log.jsonl"));
window.Run();

sealed class BareWindow : Game
{
    readonly string log;
    SpriteBatch? batch;
    Texture2D? sprite;
    bool hasPresented;

    public BareWindow(string log)
    {
        this.log = log;
        _ = new GraphicsDeviceManager(this) { PreferredBackBufferWidth = 1280, PreferredBackBufferHeight = 720 };
    }

    protected override void LoadContent()
    {
        batch = new SpriteBatch(GraphicsDevice);
        sprite = new Texture2D(GraphicsDevice, 64, 64);
        sprite.SetData(Enumerable.Repeat(Color.Orange, 64 * 64).ToArray());
    }

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.Clear(Color.Black);
        batch!.Begin();
        batch.Draw(sprite, new Vector2(608, 328), Color.White);
        batch.End();
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        if (hasPresented) return;
        hasPresented = true;
        File.AppendAllText(log, "{\"message\":\"The first frame is presented.\"}\n");
    }

    protected override void UnloadContent()
    {
        sprite?.Dispose();
        batch?.Dispose();
    }
}
