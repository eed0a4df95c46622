namespace Palisade.Tools;

/// <summary>What the player stands on, from outside: the post, the sniper's tower and the helicopter.</summary>
public sealed class StandShots : ShotSet
{
    public override void Take(Studio studio)
    {
        var stage = studio.NewStage();
        using var sheet = studio.Sheet("stands", columns: 2);
        sheet.Add("Post", stage, stage.Show(PostModel.Mesh), pitch: 30);
        sheet.Add("Watchtower", stage, stage.Show(WatchtowerModel.Mesh));
        foreach (float yaw in (float[])[-50, -120])
        {
            var helicopter = new Entity("Helicopter");
            HelicopterModel.AddTo(helicopter);
            sheet.Add("Helicopter", stage, helicopter, yaw);
        }
    }
}
