namespace Palisade.Game.UI;

public static class GroupExtensions
{
    /// <summary>Makes a group visible and usable, or invisible and transparent to the pointer.</summary>
    public static void SetShown(this Group group, bool isShown)
    {
        group.Alpha = isShown ? 1 : 0;
        group.BlocksPointer = isShown;
        group.Interactable = isShown;
    }
}
