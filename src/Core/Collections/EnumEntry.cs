namespace Nolu.Collections;

/// <summary>One name of an <see cref="AutoEnum"/>.</summary>
public sealed class EnumEntry
{
    public bool inUse = true;
    public string name = "";
    public int ID = int.MinValue;
}
