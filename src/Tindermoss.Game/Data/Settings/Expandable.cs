using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;

namespace Tindermoss.Game.Data.Settings;

/// <summary>A kind of resource the player collects: its save key and its icon.</summary>
public sealed class Expandable
{
    /// <summary>The save key of the amount owned, and the row name of its table values.</summary>
    public string tag = "";

    public string displayName = "";

    public Sprite? icon;

    public override string ToString() => tag;
}

/// <summary>A kind with a loot template of its own, listed in the settings; no drop uses one yet.</summary>
public sealed class SpecialExpandableTemplate
{
    public Expandable? expandable;
    public Template? template;
}
