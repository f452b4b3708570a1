/*
 * Puts two things into the scene: a marker object that asks for the hero to be spawned, and the
 * on-screen stick under the HUD. Build is the only way in and makes both in one call. The hero
 * himself is not created here; the marker only carries his blueprint and position, and nothing is
 * returned to the caller.
 */
using System.Numerics;
using Tindermoss.Content.Art;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Presentation.Input;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Spawning;

namespace Tindermoss.Content.Units;

/// <summary>What every world gives the hero: his spawn at the start position and the joystick that steers him.</summary>
public static class WorldUnits
{
    // The stick rests low on the left, clear of the screen's edge, with its knob about half the ring across.
    private static readonly Vector2 JoystickRest = new(170, 160);
    private const float JoystickRingSize = 180f;
    private const float JoystickKnobSize = 88f;

    /// <summary>
    /// Only the position of the start is read, so turning that transform does not turn the hero's
    /// spawn point.
    /// </summary>
    public static void Build(Transform start, SceneObject hud)
    {
        Spawn<PlayerSpawn>("PlayerSpawn", UnitTemplates.Hero, start.Position);
        BuildJoystick(hud);
    }

    private static void Spawn<T>(string name, UnitBlueprint unit, Vector3 position) where T : UnitSpawnRequestProvider, new()
    {
        // The request sits on a parentless object, so its position is the world position itself.
        var point = new SceneObject(name);
        point.Transform.Position = position;
        point.AddBehaviour<EntityMarker>(m => m.mode = ConversionMode.ConvertAndDestroy);
        point.AddBehaviour<T>(p => p.unit = unit);
    }

    private static void BuildJoystick(SceneObject hud)
    {
        var stick = new SceneObject("Joystick", hud.Transform);
        var joystick = stick.AddBehaviour<ScreenJoystick>(j => j.Stretch());
        var ring = new SceneObject("Background", stick.Transform).AddBehaviour<Image>(i =>
        {
            // Anchored at the corner by its own middle, the 180-wide ring centred on (170, 160)
            // spans 80 to 260 across and 70 to 250 up.
            i.Anchor(Vector2.Zero, new Vector2(JoystickRingSize, JoystickRingSize), JoystickRest, new Vector2(0.5f, 0.5f));
            i.KeepsLabelsOff = true;
            i.Sprite = Pictures.Get("Ui/JoystickRing");
        });
        // As a child of the ring, centred on it, the knob follows wherever the ring is moved.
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
        // The installer must get the same joystick instance as the move behaviour above.
        new SceneObject("JoystickInstaller").AddBehaviour<JoystickInstaller>(i => i.joystick = joystick);
    }
}
