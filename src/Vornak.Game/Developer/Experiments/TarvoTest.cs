/*
 * Builds one CNode for each sample value when the component starts. The nodes enter CNode's shared
 * list in their constructor, so none is kept here, and each row of the link table becomes the
 * distances of the node with that index.
 */
namespace Vornak.Developer;

/// <summary>Feeds the node experiment its sample graph.</summary>
public sealed class TarvoTest : Component
{
    public const int testAmounts = 6;

    readonly float[] testValues = [10, 8, 22, 18, 7, 55];
    readonly float[,] testLinkedDatas =
    {
        { 0, 8, 15, 10, 0, 0 },
        { 8, 0, 12, 7, 16, 0 },
        { 15, 12, 0, 0, 9, 11 },
        { 10, 7, 11, 0, 0, 17 },
        { 0, 16, 9, 11, 0, 13 },
        { 0, 0, 11, 17, 13, 0 },
    };

    protected override void OnStart()
    {
        for (int index = 0; index < testAmounts; index++)
        {
            var node = new CNode(index, testValues[index]);
            for (int key = 0; key < testAmounts; key++) node.SetLinkedNode(key, testLinkedDatas[index, key]);
        }
    }
}
