/*
 * Plays the bridge rescue as one fixed timeline: each step gives an order to the quest behaviour
 * or the camera, then waits a set time without checking that the order was carried out. The quest
 * behaviour starts Play when the hero touches the villager, and it owns the villager, bone and
 * bridge that the orders act on. The hero's input is locked before the first wait and released
 * after the last, so the two calls must stay paired.
 */
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Sequences;
using Tindermoss.Game.Presentation.Camera;
using Tindermoss.Game.Quests.Tasks;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Spawning;
using RenderCamera = Tindermoss.Engine.Rendering.Camera;

namespace Tindermoss.Game.Quests.SecretPath;

/// <summary>
/// The secret path's cut scene, about fourteen seconds with the hero held: the thanks, the kick, the rising bridge,
/// the villager's flight and the camera's way back. Nothing stops it; the trigger that starts it fires once.
/// </summary>
public sealed class SecretPathCutScene(QuestUnlockSecretPathWorldTwo scene)
{
    public const float CameraSpeed = 0.2f;
    public const float BoneReach = 2f;
    public const float ToThanks = 1f;
    public const float OnVillager = 2f;
    public const float AfterKick = 0.6f;
    public const float BoneWatched = 1.5f;
    public const float BeforeBridge = 0.5f;
    public const float AfterCameraBack = 1.5f;
    public const float BeforeControl = 0.5f;

    public async Sequence Play(UnitViewModel player)
    {
        scene.playerViewModel = player;
        var main = RenderCamera.Main;
        scene.mainCamera = main;
        var hero = player.UnitEntity;
        // Has to come before FlyBone moves the bone, since still pieces may be merged into the
        // scenery.
        scene.LoosenBone();
        // The scene's own demonstration camera, when the builder did not hand one over.
        var camera = scene.demonstrationCamera ??= scene.SceneObject.Scene.Find<CameraFollow>(includeInactive: true);
        if (main is not null) main.Enabled = false;
        if (camera is not null)
        {
            camera.SceneObject.SetActive(true);
            camera.moveSpeed = CameraSpeed;
            // Starting from the main camera's place and rotation keeps the view from jumping at
            // the switch.
            if (main is not null) camera.Transform.SetPositionAndRotation(main.Transform.Position, main.Transform.Rotation);
        }
        EcsUnitUtils.LockInputMovement(hero);
        await Wait.Seconds(ToThanks);

        scene.StartSpeech();
        TaskUtils.SendDisposeMarkerRequest(scene.quest.id);
        Aim(camera, scene.demonstrationStickManTarget);
        await Wait.Seconds(OnVillager);

        Aim(camera, scene.demonstrationTarget1);
        // The walk's time budget equals the wait below, so the kick comes just as the order runs
        // out.
        scene.SendVillager(scene.boneToKick.Transform, BoneReach, QuestUnlockSecretPathWorldTwo.WalkToBoneSeconds);
        await Wait.Seconds(QuestUnlockSecretPathWorldTwo.WalkToBoneSeconds);

        scene.Kick();
        await Wait.Seconds(AfterKick);
        // Not awaited: the 0.8 second throw and 2 second sinking overlap the next steps, and end
        // well before the bone is destroyed, 7 seconds from here.
        _ = scene.FlyBone();
        await Wait.Seconds(BoneWatched);

        Aim(camera, scene.demonstrationTarget2);
        await Wait.Seconds(BeforeBridge);

        scene.RaiseBridge();
        scene.SendVillager(scene.stickManRunAwayPoint, BoneReach, QuestUnlockSecretPathWorldTwo.RunAwaySeconds);
        scene.SetVillagerSpeed(QuestUnlockSecretPathWorldTwo.RunAwaySpeed);
        await Wait.Seconds(QuestUnlockSecretPathWorldTwo.RunAwaySeconds);

        if (main is not null) Aim(camera, main.Transform);
        scene.RemoveVillager();
        await Wait.Seconds(AfterCameraBack);

        if (main is not null) main.Enabled = true;
        if (camera.Exists()) camera!.SceneObject.SetActive(false);
        await Wait.Seconds(BeforeControl);

        EcsUnitUtils.UnLockInputMovement(hero);
        if (scene.boneToKick.Exists()) SceneObject.Destroy(scene.boneToKick);
        // Comes last because the completion event makes the quest behaviour switch off the
        // invisible walls and dispose of the task display.
        scene.quest.SetQuestCompleted();
    }

    private static void Aim(CameraFollow? camera, Transform target)
    {
        // Without a camera the shot is skipped and the timeline runs on.
        if (!camera.Exists()) return;
        camera!.moment = 0f;
        camera.SetTarget(target);
    }
}
