namespace Nearpass.Engine;

/// <summary>
/// A field that a data file may leave out, and that then keeps 0, false or the first name of its kind; on a type, every field of
/// it. A field that starts as anything else, as "= 20" or "= []", may always be left out.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Parameter | AttributeTargets.Class)]
public sealed class OptionalAttribute : Attribute;

/// <summary>A number of a data file that may be below 0. Every other number must be 0 or more.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Parameter)]
public sealed class SignedAttribute : Attribute;

/// <summary>A number of a data file, or each number of its list, must be greater than this.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Parameter)]
public sealed class AboveAttribute(double least) : Attribute
{
    public double Least => least;
}

/// <summary>A number of a data file, or each number of its list, must lie from the first to the second.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Parameter)]
public sealed class WithinAttribute(double least, double most) : Attribute
{
    public double Least => least;
    public double Most => most;
}
