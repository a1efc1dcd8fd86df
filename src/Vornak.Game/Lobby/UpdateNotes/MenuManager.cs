/*
 * Spawns one row per update note under updateListParent on creation, in the order of the notes,
 * and keeps the rows in updateLists. With isHaveUpdateData off, nothing is spawned even if there
 * are notes.
 */
namespace Vornak.Lobby;

/// <summary>Lists what is new in this version.</summary>
public class MenuManager : Component
{
    public Func<UpdateList> updateListPrefab = null!;
    public SceneObject updateListParent = null!;
    public List<UpdateList> updateLists = [];
    public List<UpdateData> updateDatas = [];
    public bool isHaveUpdateData = true;

    protected override void OnCreate()
    {
        if (!isHaveUpdateData) return;
        foreach (var note in updateDatas)
        {
            var row = Scene.Spawn(updateListPrefab, updateListParent);
            row.InitText(note);
            updateLists.Add(row);
        }
    }
}
