namespace Palisade.Engine.Assets;

/// <summary>The values, both ends included, that a data file may give a number or each number of a list.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class RangeAttribute(double min, double max) : Attribute
{
    public double Min => min;
    public double Max => max;
}
