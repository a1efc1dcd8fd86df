/*
 * Counts the quads drawn for a label to see whether its new letters are in the very next frame,
 * both outside action and in it.
 */
using Microsoft.Xna.Framework.Graphics;
using Vornak.Desktop.Rendering;
using Vornak.Scenes;
using Vornak.Tests.Engine;

namespace Vornak.Tests.Desktop;

public sealed class PunctualFrameTests : Sandbox
{
    [Fact]
    public void A_frame_waits_for_the_letters_that_it_lacks_but_not_in_action()
    {
        using var photographer = new Photographer(new SystemFonts(() => "en"), Screen.Width, Screen.Height, isPatient: false);
        var screen = QuadsDrawn();
        var label = Root.Canvas("Screen", Order.Lobby).Owner.Text("W", size: 61).Sized(400, 100);
        Frames(1);
        Assert.Equal(screen + 1, QuadsDrawn());

        // In action the frame does not wait: the M is still missing, so only the W is drawn.
        // Afterwards W, X and Y all have to be there.
        App.IsInAction = true;
        label.Text = "WM";
        Frames(1);
        Assert.Equal(screen + 1, QuadsDrawn());

        App.IsInAction = false;
        label.Text = "WXY";
        Frames(1);
        Assert.Equal(screen + 3, QuadsDrawn());

        int QuadsDrawn()
        {
            var quads = 0;
            // Four corners make one quad; Draw may call this several times a frame.
            photographer.Draw((Texture2D _, ReadOnlySpan<VertexPositionColorTexture> corners) => quads += corners.Length / 4);
            return quads;
        }
    }
}
