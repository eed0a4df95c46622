/*
 * Builds one registry entity whose AnimationController maps each entrance's type to its animation.
 * Jump and WalkIn each fill a child entity of their own with a camera, a sound source and the
 * marks where the boss starts and ends, while both animations share the sky dome. Marks and camera
 * are children of the set, so they keep their layout when it is moved.
 */
namespace Palisade.Content.Scenes;

/// <summary>
/// The two boss entrances. Each is laid out about the boss's start point with +Z towards the post, and is carried there
/// when it plays.
/// </summary>
public static class BossEntrances
{
    public static void Build(Transform skyDome)
    {
        var registry = new Entity("BossEntrances");
        registry.Add(new AnimationController
        {
            animationMap = new()
            {
                [AnimationType.JUMP_AND_TAUNT] = Jump(registry.Child("Jump"), skyDome),
                [AnimationType.MOVE_AND_TURN] = WalkIn(registry.Child("WalkIn"), skyDome),
            },
        });
    }

    private static JumpAndTauntAnimation Jump(Entity set, Transform skyDome)
    {
        // Starting at minus the turn angle, the boss faces heading 0, along +Z, once it has turned
        // by TURN_ANGLE.
        const float Heading = -JumpAndTauntAnimation.TURN_ANGLE;
        // Nine metres behind the landing point along the boss's own heading, so that it leaps
        // straight ahead. At heading 0 this would be (0, 0, -9).
        var takeOff = Quaternion.Euler(0, Heading, 0) * new Vector3(0, 0, -9);
        return set.Add(new JumpAndTauntAnimation
        {
            animationCamera = Film(set, from: new(-1.5f, 1.6f, 11), at: new(1.2f, 3.6f, 0)),
            audioSource = set.Add(new SoundSource()),
            screamClip = Catalog.Get<SoundClip>("boss/scream/1"),
            fallImpactClip = Catalog.Get<SoundClip>("explosion/small"),
            mobStartTransform = Mark(set, takeOff, Heading),
            mobJumpEndTransform = Mark(set, Vector3.Zero, Heading),
            JUMP_DURATION = BossAnimations.JumpDuration,
            dome = skyDome,
            ROTATE_DURATION = BossAnimations.RotateDuration,
            TAUNT_DURATION = BossAnimations.TauntDuration,
        });
    }

    private static MoveAndTurnAnimation WalkIn(Entity set, Transform skyDome)
    {
        // The start mark below is a fixed 5.5 along X and does not follow this heading, so a
        // change of TURN_ANGLE needs the mark checked too.
        const float Heading = -MoveAndTurnAnimation.TURN_ANGLE;
        return set.Add(new MoveAndTurnAnimation
        {
            animationCamera = Film(set, from: new(2, 1.4f, 10), at: new(0.8f, 3.4f, 0)),
            audioSource = set.Add(new SoundSource()),
            screamClip = Catalog.Get<SoundClip>("boss/scream/2"),
            mobStartTransform = Mark(set, new Vector3(5.5f, 0, 0), Heading),
            mobEndTransform = Mark(set, Vector3.Zero, Heading),
            dome = skyDome,
            ROTATE_DURATION = BossAnimations.RotateDuration,
            TAUNT_DURATION = BossAnimations.TauntDuration,
        });
    }

    private static Camera Film(Entity set, Vector3 from, Vector3 at)
    {
        var camera = set.Child("EntranceCamera", from);
        camera.Transform.LookAt(at);
        // Disabled, so that it draws nothing until it is switched on. The mask takes in every
        // layer but Weapon.
        return camera.Add(new Camera { FieldOfView = 48, Enabled = false, CullingMask = ~LayerTable.Mask("Weapon") });
    }

    private static Transform Mark(Entity set, Vector3 position, float heading)
    {
        var mark = set.Child("Mark", position).Transform;
        mark.LocalEuler = new Vector3(0, heading, 0);
        return mark;
    }
}
