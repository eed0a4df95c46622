/*
 * Builds the turret emplacements and fills turret definitions with what their models supply. Build
 * makes one slot for each scene anchor and hands them all to a TurretPlacer; a slot holds a
 * prepared body for each fire type, a marker, an obstacle, a click target and an option frame.
 * DressAll is a separate entry that changes the shared TurretInfo entries in place. Bodies start
 * without a head mesh, which TurretView sets when the turret raises Dressed.
 */
namespace Palisade.Content.Scenes;

/// <summary>The four turret emplacements around the post.</summary>
public static class TurretSlots
{
    /// <summary>The layer of what a click or a dragged turret can land on.</summary>
    public const string Layer = "TurretSlot";

    // Each faces away from the post and covers everything but the post itself.
    private const float SweepAngle = 320;

    // Some 6 to 10 dB under the player's gun. The looped clip is the louder, and never pauses.
    private const float ShotVolume = 0.5f;
    private const float LoopVolume = 0.18f;

    /// <summary>Fills in what each turret's definition takes from its model.</summary>
    public static void DressAll()
    {
        foreach (var turret in TurretInfo.dict.Values)
        {
            Dress(turret);
        }
    }

    /// <summary>
    /// Slot ids are the anchors' positions in TurretAnchors, counted from 0, so reordering the
    /// anchors renumbers the slots. The option frames share one canvas.
    /// </summary>
    public static TurretPlacer Build(MainSceneParts scene, Transform interfaceRoot)
    {
        var frames = Canvas.Create("Turret options", interfaceRoot, Depth.Screens);
        TurretSlot[] slots = [.. scene.TurretAnchors.Select((anchor, id) => Slot(anchor.Entity, id, frames))];
        return scene.Platform.Entity.Add(new TurretPlacer { m_TurretSlots = slots });
    }

    private static void Dress(TurretInfo turret)
    {
        // The model is fetched at once, so the catalog must be able to supply it before DressAll
        // runs.
        var model = TurretView.ModelOf(turret);
        turret.mesh = model.Top;
        turret.platformMesh = model.Base;
        turret.turretPosition = Vector3.Up * model.PivotHeight;
        // A model needs at least one muzzle. This is only the resting position, as TurretView
        // steps through the others shot by shot.
        turret.muzzlePosition = model.Muzzles[0];
        // The sprite shares the model's key and differs only by type. Its lookup sits in the
        // lambda, so none is requested here.
        turret.icon = new DeferredSprite(() => Catalog.Get<Sprite>(TurretView.KeyOf(turret)));
    }

    private static TurretSlot Slot(Entity anchor, int id, Canvas frames)
    {
        var slot = anchor.Child($"Turret slot {id}");
        slot.Tag = ObjectTags.TURRET_SLOT_TAG;
        slot.Add(new MeshRenderer { Mesh = TurretPad.Plinth, IsStatic = true });

        // A layer applies to a whole entity, so the obstacle and the click target each need a
        // child of their own.
        var obstacle = slot.Child("Obstacle");
        obstacle.Layer = LayerIDs.NAVMESH_OBSTACLE_LAYER;
        obstacle.Add(new CapsuleCollider { Radius = TurretPad.Radius, Height = 2 * TurretPad.Radius, Center = Vector3.Up });

        var target = slot.Child("Target");
        target.Layer = LayerTable.Index(Layer);
        target.Add(new SphereCollider { Radius = TurretPad.MarkerRadius, IsTrigger = true });
        target.Add(new TurretSelector());

        var deck = slot.Child("Deck", Vector3.Up * TurretPad.Height);
        // Read as a direction, the anchor's local position points outwards from its parent's
        // origin: an anchor at (4, 0, 0) turns the deck towards +X. It must not be zero, and a
        // height in it would tilt the deck.
        deck.Transform.LocalRotation = Quaternion.LookRotation(anchor.Transform.LocalPosition);
        // Bodies are made in FireType order, so an index into m_AvailableTurrets equals the
        // numeric fire type.
        return slot.Add(new TurretSlot
        {
            SlotId = id,
            m_AvailableTurrets = [.. Enumerable.Range(0, (int)FireType.COUNT).Select(kind => Body(deck, (FireType)kind))],
            m_Platform = deck.Child("Base").Add(new MeshRenderer()),
            m_SelectionIndicator = slot.Child("Marker", Vector3.Up * 0.3f).Add(new MeshRenderer
            {
                Mesh = TurretPad.Marker,
                Material = new Material { Unlit = true },
                Enabled = false,
            }),
            top = deck.Child("Top", Vector3.Up).Transform,
            audioSource = slot.Add(new SoundSource()),
            audioClip = Catalog.Get<SoundClip>("turret/place"),
            m_OptionFrame = OptionFrame(frames, id),
        });
    }

    private static TurretBase Body(Entity deck, FireType kind)
    {
        var body = deck.Child($"{kind} turret");
        var detector = body.Child("Detector").Add(new TargetDetector());
        var muzzle = body.Child("Muzzle").Transform;
        // The flash is given the body, not the muzzle, so TurretView.ShowShot has to move both to
        // the same spot.
        var flash = TurretEffects.MuzzleFlash(body.Transform, loop: kind == FireType.CONTINUOUS);
        var sound = body.Add(new SoundSource { Loop = kind == FireType.CONTINUOUS, Spatial = 0.5f, MinDistance = 15 });
        var head = body.Child("Head").Add(new MeshRenderer());
        // The last arm takes every remaining value, so a fire type added before COUNT becomes a
        // compound turret unless it gets its own arm.
        TurretBase turret = kind switch
        {
            FireType.CONTINUOUS => new ContinuousFiringTurret
            {
                m_Detector = detector,
                m_MuzzleTransform = muzzle,
                m_MuzzleFlash = flash,
                m_AudioSource = sound,
                m_MeshRenderer = head,
                m_FireTail = Catalog.Get<SoundClip>("tail/medium"),
            },
            FireType.DISCRETE => new DiscreteFiringTurret
            {
                m_Detector = detector,
                m_MuzzleTransform = muzzle,
                m_MuzzleFlash = flash,
                m_AudioSource = sound,
                m_MeshRenderer = head,
            },
            _ => new CompoundFiringTurret
            {
                m_Detector = detector,
                m_MuzzleTransform = muzzle,
                m_MuzzleFlash = flash,
                m_AudioSource = sound,
                m_MeshRenderer = head,
            },
        };
        turret.m_SweepingAreaAngle = SweepAngle;
        turret.m_DefaultVolume = kind == FireType.CONTINUOUS ? LoopVolume : ShotVolume;
        // Attach reads the turret's entity and muzzle, so the turret must be filled in and added
        // to the body first.
        TurretView.Attach(body.Add(turret));
        return turret;
    }

    private static UIObjectActionOptions OptionFrame(Canvas frames, int id)
    {
        // The height is two buttons and the gap: 64 + 8 + 64 = 136. Options and their texts are
        // matched by index.
        var column = frames.Column($"Options {id}", 8).Size(200, 136);
        ButtonView[] options = [column.Button("First option").Size(200, 64), column.Button("Second option").Size(200, 64)];
        return column.Add(new UIObjectActionOptions
        {
            m_Options = [.. options.Select(option => option.Button)],
            m_OptionTexts = [.. options.Select(option => option.Label)],
        });
    }
}
