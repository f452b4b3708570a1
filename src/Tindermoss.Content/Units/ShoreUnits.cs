using System.Numerics;
using Tindermoss.Content.Art;
using Tindermoss.Content.Models;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Presentation.Input;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Spawning;

namespace Tindermoss.Content.Units;

/// <summary>The shore's living things and what steers the hero: his spawn, a few skeletons on the beach, a rock fence, the joystick.</summary>
public static class ShoreUnits
{
    /// <summary>Beach skeletons by offset from the landing: a lone one near it, then a small band further up.</summary>
    private static readonly (Func<UnitBlueprint> unit, Vector3 offset)[] BeachEnemies =
    [
        (() => UnitTemplates.Clubber, new(-9f, 0f, 6f)),
        (() => UnitTemplates.Spearman, new(-16f, 0f, 11f)),
        (() => UnitTemplates.Guard, new(-19f, 0f, 8f)),
        (() => UnitTemplates.Clubber, new(10f, 0f, 14f)),
    ];

    /// <summary>Rocks across the beach to the west, where the knight first meets something solid.</summary>
    private static readonly Vector3[] RockLine = [new(-5f, 0f, 2.5f), new(-5.6f, 0f, 4f), new(-6.3f, 0f, 5.4f)];

    private const int RockSeed = 31;

    // The stick rests low on the left, clear of the screen's edge, with its knob about half the ring across.
    private static readonly Vector2 JoystickRest = new(170, 160);
    private const float JoystickRingSize = 180f;
    private const float JoystickKnobSize = 88f;

    public static void Build(Transform start, SceneObject hud)
    {
        Spawn<PlayerSpawn>("PlayerSpawn", UnitTemplates.Hero, start.Position);
        for (var i = 0; i < BeachEnemies.Length; i++)
        {
            var (unit, offset) = BeachEnemies[i];
            Spawn<UnitSpawnRequestProvider>($"EnemySpawn{i + 1}", unit(), start.Position + offset);
        }
        BuildRocks(start.Position);
        BuildJoystick(hud);
    }

    private static void Spawn<T>(string name, UnitBlueprint unit, Vector3 position) where T : UnitSpawnRequestProvider, new()
    {
        var point = new SceneObject(name);
        point.Transform.Position = position;
        point.AddBehaviour<EntityMarker>(m => m.mode = ConversionMode.ConvertAndDestroy);
        point.AddBehaviour<T>(p => p.unit = unit);
    }

    private static void BuildRocks(Vector3 origin)
    {
        var rocks = new SceneObject("BeachRocks");
        for (var i = 0; i < RockLine.Length; i++)
        {
            var rock = Rocks.Boulder(rocks.Transform, RockSeed + i);
            rock.Transform.Position = origin + RockLine[i];
            rock.Transform.Yaw = 35f * i;
            rock.AddBehaviour<SphereVolume>(v => { v.Radius = 0.9f; v.Offset = new Vector3(0f, 0.4f, 0f); });
        }
    }

    private static void BuildJoystick(SceneObject hud)
    {
        var stick = new SceneObject("Joystick", hud.Transform);
        var joystick = stick.AddBehaviour<ScreenJoystick>(j => j.Stretch());
        var ring = new SceneObject("Background", stick.Transform).AddBehaviour<Image>(i =>
        {
            i.Anchor(Vector2.Zero, new Vector2(JoystickRingSize, JoystickRingSize), JoystickRest, new Vector2(0.5f, 0.5f));
            i.Sprite = Pictures.Get("Ui/JoystickRing");
        });
        var handle = new SceneObject("Handle", ring.Transform).AddBehaviour<Image>(i =>
        {
            i.Anchor(new Vector2(0.5f, 0.5f), new Vector2(JoystickKnobSize, JoystickKnobSize));
            i.Sprite = Pictures.Get("Ui/JoystickKnob");
        });
        joystick.Background = ring;
        joystick.Handle = handle;
        stick.AddBehaviour<EntityMarker>();
        stick.AddBehaviour<JoystickTag>();
        stick.AddBehaviour<PlayerMoveJoystick>(m => m.joystick = joystick);
        stick.AddBehaviour<JoystickHidingProvider>(p => p.value = new JoystickHidingComponent { joystickVisual = ring, joystickHandle = handle });
        new SceneObject("JoystickInstaller").AddBehaviour<JoystickInstaller>(i => i.joystick = joystick);
    }
}
