namespace Fossaro.Engine;

/// <summary>Marks a field as run-time state: a clone starts with the value of a new component.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotClonedAttribute : Attribute;
