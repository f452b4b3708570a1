using Tindermoss.Engine.Scenes;

namespace Tindermoss.Engine.Ui;

/// <summary>
/// The top of one interface tree, covering the whole window. Widgets below it are laid out each frame and drawn in
/// hierarchy order; roots with a higher sort order draw later and take the pointer first.
/// </summary>
public sealed class InterfaceRoot : Behaviour
{
    private static readonly List<InterfaceRoot> live = [];
    private static int enableCount;

    static InterfaceRoot() => Statics.Register(() => { live.Clear(); enableCount = 0; });

    public int SortOrder { get; set; }

    internal int EnableIndex { get; private set; }

    /// <summary>Enabled roots, by sort order, then by the order they were enabled in.</summary>
    internal static List<InterfaceRoot> Showing
    {
        get
        {
            live.Sort(static (a, b) => a.SortOrder != b.SortOrder ? a.SortOrder.CompareTo(b.SortOrder) : a.EnableIndex.CompareTo(b.EnableIndex));
            return live;
        }
    }

    protected internal override void OnEnabled()
    {
        EnableIndex = enableCount++;
        live.Add(this);
    }

    protected internal override void OnDisabled() => live.Remove(this);
}
