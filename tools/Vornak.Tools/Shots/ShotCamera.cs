using Vornak.Desktop.Rendering;

namespace Vornak.Tools.Shots;

/// <summary>Saves what the running game shows, and names any text on it that does not fit its place.</summary>
sealed class ShotCamera(Photographer photographer, string folder, string feature, string only)
{
    public void Take(string name)
    {
        name = $"{feature}-{name}";
        if (!name.StartsWith(only, StringComparison.OrdinalIgnoreCase)) return;
        var path = Path.Combine(folder, name + ".png");
        photographer.SavePng(path);
        Console.WriteLine(path);

        foreach (var label in Scene.FindAll<Label>())
        {
            if (label.IsLive && label.Owner.FindAbove<Canvas>() is { IsShown: true } && label.Overflows)
                Console.WriteLine($"  too long for {label.Owner.Path}: {label.Text}");
        }
    }
}
