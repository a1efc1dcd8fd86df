/*
 * Builds one shared speech bubble and the round buttons that ask for it. A button carries its text
 * key and the side on which the bubble should stand, and passes a press to its InfoBtn. Build
 * prepares a tail for each pair of vertical and horizontal positions and stores them in rootsDic,
 * so the bubble can be shown with the tail for that pair.
 */
using EPosHor = Vornak.Lobby.InfoAlert.EPosHor;
using EPosVer = Vornak.Lobby.InfoAlert.EPosVer;

namespace Vornak.Scenes;

/// <summary>The speech bubble, and the little buttons that call it.</summary>
public static class Tooltip
{
    /// <summary>A round "i" that explains the text <paramref name="id"/> of the info guides.</summary>
    public static InfoBtn InfoButton(this SceneObject parent, string id, EPosVer vertical, EPosHor horizontal = EPosHor.MID) =>
        parent.InfoButton<InfoBtn>(id, vertical, horizontal);

    public static T InfoButton<T>(this SceneObject parent, string id, EPosVer vertical, EPosHor horizontal)
        where T : InfoBtn, new()
    {
        var node = parent.Group("Info").Sized(36, 36);
        var info = node.Add<T>(made => (made.localKey, made.verType, made.horType) = (id, vertical, horizontal));
        node.Pressable(info.OnClickInfoBtn).Face().Picture("icons/info");
        return info;
    }

    /// <summary>A click anywhere closes it.</summary>
    public static InfoAlert Build(SceneObject parent)
    {
        var canvas = parent.Canvas("InfoAlert", Order.Alert + 1, isShown: false);
        var alert = canvas.Owner.Add<InfoAlert>();
        canvas.Owner.Add<Button>().Clicked = alert.OnClickBtnOnAlert;
        var bubble = canvas.Owner.Card("Bubble", Theme.Indigo).Sized(420, 160);
        (alert.alertType, alert.rootCanvas, alert.rectTrs) = (AlertManager.EAlertType.Info, canvas, bubble);
        (alert.cg, alert.alertText) = (bubble.Add<CanvasGroup>(), bubble.Text(size: 22).Fill(18, 12, 18, 12));

        foreach (var vertical in Enum.GetValues<EPosVer>())
        {
            foreach (var horizontal in Enum.GetValues<EPosHor>())
            {
                var isOnTop = vertical == EPosVer.TOP;
                // PivotFor gives the horizontal place, but y is forced to the edge: 1 for TOP, 0
                // for any other value.
                var edge = InfoAlert.PivotFor(vertical, horizontal).WithY(isOnTop ? 1 : 0);
                // The offset of -15 puts 15 of the tail's 20 outside the bubble and leaves 5
                // overlapping. The picture is used as drawn on the top edge and turned round on
                // the bottom one.
                var tail = bubble.Picture("ui/tail").At(edge, 0, -15, 32, 20).Owner;
                (tail.AnchoredPosition, tail.LocalRotation) = (tail.AnchoredPosition.WithX(0), isOnTop ? 0 : 180);
                alert.rootsDic[(vertical, horizontal)] = tail;
            }
        }
        return alert;
    }
}
