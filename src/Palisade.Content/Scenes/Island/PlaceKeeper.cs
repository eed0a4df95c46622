namespace Palisade.Content.Scenes;

/// <summary>Brings the selected place to life: its hour, its fine detail, its fires and whatever turns there.</summary>
public sealed class PlaceKeeper : Component
{
    private const float ChangeSeconds = 0.7f;

    private static readonly Material LightBeam = new() { Blend = Blend.Additive, Unlit = true };

    private Vector3? center;
    private Entity? details;
    private Atmosphere from = Atmosphere.Current;
    private Atmosphere to = Atmosphere.Current;
    private float change = 1;

    public Vector3 Center => center ?? default;

    private static Vector3 SelectedCenter => Managers.MissionManager.IsBonusStageSelected
        ? Managers.StageController.GetBonusStageDataFromIndex(Managers.MissionManager.CurrentSelectedBonusStage).stageCenter
        : Managers.StageController.CurrentStageData.Stage.stageCenter;

    /// <summary>Stands what only the current place shows on a new entity.</summary>
    public static Entity BuildDetails(PlaceModel model, Transform? parent)
    {
        var details = new Entity("Details", parent);
        details.Transform.Position = model.Place.Origin;
        details.Add(new MeshRenderer { Mesh = model.Fine, IsStatic = true });
        model.Effects.ForEach(effect => effect.Make(details.Transform, effect.Position, effect.Scale));
        foreach (var (mesh, position, turn, speed) in model.Rotors)
        {
            var mount = details.Child("Mount", position);
            mount.Transform.LocalRotation = turn;
            var rotor = mount.Child("Rotor");
            bool isLightBeam = mesh.VertexAt(0).Color.A < 1;
            rotor.Add(new MeshRenderer { Mesh = mesh, Material = isLightBeam ? LightBeam : Material.Default });
            rotor.Transform.TweenLocalRotate(speed.Normalized * 360, 360 / speed.Length()).Relative().WithEase(Ease.Linear)
                .WithLoops(Tween.Forever);
        }

        return details;
    }

    protected override void OnCreate() => EventManager.AddListener<int>(UIEvents.UI_BONUS_STAGE_SELECTED, _ => FaceBonusGround());

    protected override void OnLateUpdate()
    {
        var selected = SelectedCenter;
        if (selected != center)
        {
            Visit(selected);
        }

        if (change < 1)
        {
            change += Clock.RealDelta / ChangeSeconds;
            Atmosphere.Current = change < 1 ? Atmosphere.Lerp(from, to, change) : to;
        }
    }

    /// <summary>
    /// The menu camera climbs high over a bonus ground; at a location's shallow pitch it would show only haze from there.
    /// </summary>
    private static void FaceBonusGround() => SceneObjects.Require(SceneObjects.MENU_CAMERA).Transform
        .TweenRotate(Quaternion.LookRotation(Vector3.Forward * 14 - StageController.CameraLookupOffset), ChangeSeconds);

    private void Visit(Vector3 selected)
    {
        var model = Island.Model.At(selected);
        (from, to, change) = (center is null ? model.Air : Atmosphere.Current, model.Air, 0);
        center = selected;

        // The place that is left stays whole while the camera flies away from it.
        details?.Destroy(ChangeSeconds);
        World.Build(() => details = BuildDetails(model, Transform));
    }
}
