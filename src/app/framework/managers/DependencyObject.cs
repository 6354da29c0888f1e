namespace Fossaro;

/// <summary>Marks an object that the hubs hand to every <see cref="CoreLib.IDependentManager"/>.</summary>
public sealed class DependencyObject : Component;
