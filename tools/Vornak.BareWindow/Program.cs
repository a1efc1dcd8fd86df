using System.Diagnostics;
using System.Globalization;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

// The least a MonoGame window can be: one sprite at the game's size. The bench starts it beside the game to compare
// their starts and their frames. It says when its first frame is on the screen as the game does, in game-log.jsonl of
// --data-dir. Given --presents FILE --seconds N, it notes when each frame reached the screen, as milliseconds since it
// began, and closes after that long.
var folder = args is ["--data-dir", var dir, ..] ? dir : throw new ArgumentException("Usage: Vornak.BareWindow --data-dir DIR");
var presents = args is [_, _, "--presents", var file, "--seconds", var seconds]
    ? new PresentLog(file, TimeSpan.FromSeconds(double.Parse(seconds, CultureInfo.InvariantCulture)))
    : null;
using var window = new BareWindow(Path.Combine(folder, "game-log.jsonl"), presents);
window.Run();
presents?.Write();

sealed class BareWindow : Game
{
    readonly string log;
    readonly PresentLog? presents;
    SpriteBatch? batch;
    Texture2D? sprite;
    bool hasPresented;

    public BareWindow(string log, PresentLog? presents)
    {
        (this.log, this.presents) = (log, presents);
        _ = new GraphicsDeviceManager(this) { PreferredBackBufferWidth = 1280, PreferredBackBufferHeight = 720 };
    }

    protected override void LoadContent()
    {
        batch = new SpriteBatch(GraphicsDevice);
        sprite = new Texture2D(GraphicsDevice, 64, 64);
        sprite.SetData(Enumerable.Repeat(Color.Orange, 64 * 64).ToArray());
    }

    protected override void Update(GameTime gameTime)
    {
        if (presents?.IsOver == true) Exit();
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
        presents?.Note();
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

sealed class PresentLog(string file, TimeSpan length)
{
    readonly Stopwatch sinceStart = Stopwatch.StartNew();
    readonly List<double> times = new(capacity: (int)(length.TotalSeconds * 120));

    public bool IsOver => sinceStart.Elapsed > length;

    public void Note() => times.Add(sinceStart.Elapsed.TotalMilliseconds);

    public void Write() => File.WriteAllText(file, $"[{string.Join(',', times.Select(ms => ms.ToString(CultureInfo.InvariantCulture)))}]");
}
