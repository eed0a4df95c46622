namespace Palisade.Content.Screens;

/// <summary>What others need of the HUD: the controls that the tutorial points at, and the parts that game modes switch.</summary>
public sealed record HudParts(
    UIHUDCanvas Canvas,
    ScreenView Controls,
    Entity ArmoryButton,
    Entity GrenadeButton,
    Entity MedkitButton,
    Label BonusTimer)
{
    public string[] HiddenInBonus { get; } = [HudScreen.StageProgressName, HudScreen.DefenceName];

    public string[] ShownInBonus { get; } = [HudScreen.BonusName];

    public string[] HiddenInEndless { get; } = [HudScreen.StageProgressName];

    public string[] ShownInEndless { get; } = [HudScreen.EndlessWaveName];
}
