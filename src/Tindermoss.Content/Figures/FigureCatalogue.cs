using Tindermoss.Content.Figures.Equipment;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Content.Figures;

/// <summary>Every figure and equipment model as a template by name, for the model sheets and for spawning by hand.</summary>
public static class FigureCatalogue
{
    /// <summary>The humanoids, which must carry the full bone tree.</summary>
    public static IReadOnlyList<Template> Humanoids { get; } =
        [Knight.Template, .. Skeletons.Ordinary, Skeletons.Chief, Skeletons.Brute, .. Villagers.All, Woodcutter.Template, .. Traders.All, Harvesters.Worker, .. Goblins.All, .. Golems.All];

    /// <summary>The four-legged enemies, which must carry the beast's bone tree.</summary>
    public static IReadOnlyList<Template> Beasts { get; } = Figures.Beasts.All;

    /// <summary>Every figure that moves, for the motion sheets.</summary>
    public static IReadOnlyList<Template> Animated { get; } = [.. Humanoids, .. Beasts, Pet.Levels[0]];

    /// <summary>Each kind's models from the plainest to the grandest.</summary>
    public static IReadOnlyDictionary<EquipmentKind, IReadOnlyList<Template>> Equipment { get; } = new Dictionary<EquipmentKind, IReadOnlyList<Template>>
    {
        [EquipmentKind.Armor] = Armors.Levels,
        [EquipmentKind.Helmet] = Helmets.Levels,
        [EquipmentKind.Sword] = Swords.Levels,
        [EquipmentKind.Shield] = Shields.Levels,
    };

    // Declared last: it is gathered from the lists above, which must be set first.
    public static IReadOnlyDictionary<string, Template> All { get; } = Catalogue();

    private static Dictionary<string, Template> Catalogue()
    {
        var all = new Dictionary<string, Template>();
        foreach (var template in Humanoids) all.Add(template.Name, template);
        foreach (var template in Beasts) all.Add(template.Name, template);
        foreach (var template in Pet.Levels) all.Add(template.Name, template);
        foreach (var levels in Equipment.Values)
        {
            foreach (var template in levels) all.Add(template.Name, template);
        }
        return all;
    }
}
