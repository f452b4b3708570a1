using Tindermoss.Engine.Rendering;

namespace Tindermoss.Game.Frame.Debug;

/// <summary>The look of level-editing labels: bold and centred, over a see-through red.</summary>
public static class HandleStyles
{
    public const bool BoldLabel = true;
    public const bool CentredLabel = true;
    public static readonly Color TransparentRed = new(1f, 0f, 0f, 0.2f);
}

/// <summary>Marks a text field that holds a tag, so level editing can offer the known tags to pick from.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TagDropDownAttribute : Attribute
{
    public bool UseDefaultTagFieldDrawer { get; set; }
}
