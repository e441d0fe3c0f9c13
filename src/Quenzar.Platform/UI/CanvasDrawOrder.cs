namespace Quenzar.Platform.UI;

/// <summary>World-space canvases first (they draw with the world, under the screen), then by sort order, then by creation.</summary>
internal sealed class CanvasDrawOrder : IComparer<Canvas>
{
    public static readonly CanvasDrawOrder Instance = new();

    public int Compare(Canvas? a, Canvas? b)
    {
        if (ReferenceEquals(a, b)) return 0;
        if (a is null) return -1;
        if (b is null) return 1;
        var bySpace = a.IsScreenSpace.CompareTo(b.IsScreenSpace);
        if (bySpace != 0) return bySpace;
        var byOrder = a.SortOrder.CompareTo(b.SortOrder);
        return byOrder != 0 ? byOrder : a.SceneObject.Id.CompareTo(b.SceneObject.Id);
    }
}
