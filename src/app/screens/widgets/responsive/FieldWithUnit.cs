namespace Fossaro;

/// <summary>A length of a <see cref="ResponsiveUIRect"/>.</summary>
public sealed record FieldWithUnit(ResponsiveUnit unit, float value);
