namespace Vornak.Developer;

/// <summary>The sample table that the demo screen downloads.</summary>
public sealed class DemoConfig() : StaticDataBase(nameof(DemoConfig))
{
    public int id, level;
    public DemoMonster[] monsters = [];
}

/// <summary>A row of the sample table.</summary>
public sealed class DemoMonster
{
    public string name = "";
    public float[] hpByLevel = [];
    public List<int> damageByLevel = [];
}
