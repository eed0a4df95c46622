namespace Palisade.Content.Models;

/// <summary>Builds the turrets, the weapons and their icons ahead of need, so that the armory opens without a wait.</summary>
internal static class ArsenalWarmUp
{
    public static void Start() => new Thread(Build) { IsBackground = true, Priority = ThreadPriority.Lowest }.Start();

    private static void Build()
    {
        // The main scene asks for the weapons first, so this thread starts on the turrets.
        string[] turrets = [.. Catalog.Keys<TurretModel>()];
        string[] weapons = [.. Catalog.Keys<WeaponModel>()];
        Array.ForEach(turrets, key => Catalog.Get<TurretModel>(key));
        Array.ForEach(weapons, key => Catalog.Get<WeaponModel>(key));
        Array.ForEach([.. weapons, .. turrets], key => Catalog.Get<Sprite>(key));
    }
}
