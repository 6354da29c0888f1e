using SDL;
using static SDL.SDL3;

namespace Fossaro.Desktop;

/// <summary>Asks the system what a path is, following links, and without opening it.</summary>
public sealed class SdlFileKinds : IFileKinds
{
    public unsafe bool IsPlainFile(string path)
    {
        SDL_PathInfo info;
        return SDL_GetPathInfo(path, &info) && info.type == SDL_PathType.SDL_PATHTYPE_FILE;
    }
}
