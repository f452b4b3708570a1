using Tindermoss.Content.Figures.Kit;
using Tindermoss.Content.Figures.Motions;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Content.Figures;

/// <summary>The snowfields' golems: the blocky ice golem, the small spiky shard golem, and the huge white golem that guards the end.</summary>
public static class Golems
{
    private sealed record Kind(string Name, float Scale, GolemLook Look, GolemBlow Blow, float WindUp = 1f, bool Charger = false);

    /// <summary>Big and blocky, grey-blue rock and pale ice round a cyan core; it brings both fists down.</summary>
    public static Template Ice { get; } = Build(new Kind("IceGolem", 1.45f,
        new GolemLook("Ice", Color.Hex("6E86A6"), Color.Hex("CDEFFF"), Color.Hex("A8EEFF"), Color.Hex("5FF0FF")), GolemBlow.Slam, WindUp: 1.25f));

    /// <summary>Smaller and quicker, deep blue crystal bristling with long violet shards round a violet core; it swipes.</summary>
    public static Template Shard { get; } = Build(new Kind("ShardGolem", 1.2f,
        new GolemLook("Shard", Color.Hex("3F4F8E"), Color.Hex("8A7CF0"), Color.Hex("C7A4FF"), Color.Hex("E38CFF")) { Shards = 7, ShardLength = 1.8f }, GolemBlow.Swipe));

    /// <summary>
    /// The last boss: twice an ice golem's size, warm ivory stone banded with dark blue ice, so it stands off the cold
    /// pale snow, crowned, with a golden core; it roars and charges.
    /// </summary>
    public static Template White { get; } = Build(new Kind("WhiteGolem", 2.6f,
        new GolemLook("White", Color.Hex("E9DCC0"), Color.Hex("2F568E"), Color.Hex("2E86E0"), Color.Hex("FFD85A")) { Shards = 5, Crown = true }, GolemBlow.Slam, WindUp: 1.5f, Charger: true));

    public static IReadOnlyList<Template> All { get; } = [Ice, Shard, White];

    private static Template Build(Kind kind) => new(kind.Name, parent =>
    {
        var (frame, rig) = FigureFrame.Humanoid(kind.Name, parent, GolemBody.Golem, kind.Scale);
        GolemBody.Dress(rig, kind.Look);
        frame.Animate(GolemMotions.For(GolemBody.Golem, kind.Blow, kind.WindUp, kind.Charger));
        return frame.Root;
    });
}
