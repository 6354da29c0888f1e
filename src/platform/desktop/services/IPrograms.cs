namespace Fossaro.Desktop;

/// <summary>The other programs on the machine.</summary>
public interface IPrograms
{
    /// <summary>
    /// Runs one without a shell. The result, when it ends, says whether it was there and did its job.
    /// </summary>
    Task<bool> Run(string program, params string[] arguments);
}
