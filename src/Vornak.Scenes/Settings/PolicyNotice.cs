/*
 * Builds the notice that asks the player to accept the policy, and leaves it hidden until PopupObj
 * of the returned PolicyPopup is activated.
 */
namespace Vornak.Scenes;

/// <summary>The data-protection notice.</summary>
public static class PolicyNotice
{
    public static PolicyPopup Build(SceneObject root)
    {
        // The popup has a node of its own, so it stays active while the panel it controls is
        // inactive.
        var popup = root.Child("Policy").Add<PolicyPopup>();
        var panel = popup.Owner.Panel("PolicyNotice", Language.Get("policy", "title"), 820, 420, Order.Loading + 1);
        panel.Body.Picture("settings/icons#privacy").At(16, 36, 140, 140);
        panel.Body.Local("policy", "notice").Left().Fill(184, 0, 10, 96);
        panel.Body.Button("Accept", Theme.Amber, popup.AcceptBtn).At(Anchor.Bottom, 0, 0, 280, 76).Titled("policy", "accept", 30);

        // It wants an answer, so the back key leaves it alone.
        panel.Owner.Add<BackKeyStep>(step => (step.panel, step.isOverAlerts) = (panel.Canvas, true));
        panel.Canvas.Enabled = true;
        // With the canvas already enabled, activating this object is enough to show the notice.
        popup.PopupObj = panel.Owner.SetActive(false);
        return popup;
    }
}
