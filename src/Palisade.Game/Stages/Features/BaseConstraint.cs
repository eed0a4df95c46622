namespace Palisade.Game.Stages;

/// <summary>The condition that unlocks a feature.</summary>
public abstract class BaseConstraint : DataAsset
{
    /// <summary>The second half of the lock text's key.</summary>
    public string m_ErrorKey = "";

    public virtual string ErrorKey => m_ErrorKey;

    /// <summary>The values that fill the lock text.</summary>
    public virtual string[] GetReplacementValues => [];

    public abstract bool IsConstraintMet();
}
