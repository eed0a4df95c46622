namespace Palisade.Game.Stages;

/// <summary>Something the player unlocks by meeting a constraint: a weapon, a class of weapons, a bonus mode.</summary>
public abstract class BaseFeature : DataAsset
{
    public Lazy<Sprite>? m_FeatureImage;
    public required BaseConstraint m_Constraint;

    /// <summary>The first half of the lock text's key; the constraint gives the rest.</summary>
    public string m_ErrorKey = "";

    public float m_OffsetY;

    public Sprite? FeatureImage => m_FeatureImage?.Value;
    public float OffsetY => m_OffsetY;

    public abstract void Unlock();

    public virtual bool IsUnlocked() => m_Constraint.IsConstraintMet();

    public virtual string GetErrorText()
    {
        string key = m_ErrorKey + m_Constraint.ErrorKey;
        string[] values = GetReplacementValues();
        return (values.Length > 0 ? LocalizationManager.GetWithValue(key, values) : LocalizationManager.GetValue(key)) ?? "";
    }

    public virtual string[] GetReplacementValues() => m_Constraint.GetReplacementValues;
}
