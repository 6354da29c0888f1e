namespace Fossaro.Engine;

/// <summary>Data that objects share, such as a mesh or a picture. Cloning an object never copies an asset.</summary>
public abstract class Asset : IDestructible
{
    /// <summary>
    /// For what the resource store loaded, the last part of its path. A sound has its whole path, because players
    /// tell clips apart by name and many folders hold a "Roar".
    /// </summary>
    public string Name { get; set; } = "";

    public bool IsDestroyed { get; private set; }

    /// <summary>Releases an asset that the app made. It is no longer drawn, and reads as missing.</summary>
    public virtual void Destroy() => IsDestroyed = true;

    public override string ToString() => Name;
}
