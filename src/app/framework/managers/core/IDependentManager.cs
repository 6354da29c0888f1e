namespace CoreLib;

/// <summary>
/// A manager that is handed the objects marked with a <see cref="DependencyObject"/> once it is created.
/// </summary>
public interface IDependentManager
{
    void SetDependencies(SceneObject[] dependencies);
}
