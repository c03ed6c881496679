using Nolu.Utilities;

namespace Nolu.UI_Kit.Lists;

/// <summary>The copies of one element template of a pooled list.</summary>
public sealed class UI_ScrollElementPool(ITemplate<UI_PooledScrollElement> prefab)
    : PrefabPool<UI_PooledScrollElement>(prefab)
{
    /// <summary>A detached copy that answers for the template.</summary>
    internal UI_PooledScrollElement Prototype => field ??= Prefab.Build();
}
