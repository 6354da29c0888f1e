/*
 * Registers an SDL event watch for one camera and raises a flag that the capture thread polls in
 * its loops. SDL calls a static function, so the instance travels as a GCHandle, which also keeps
 * it alive until Dispose.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Fossaro.Desktop;

/// <summary>Watches for a webcam being unplugged. Only an event tells: SDL goes on delivering blank frames.</summary>
internal sealed unsafe class WebcamRemoval : IDisposable
{
    private readonly SDL_CameraID id;
    private GCHandle self;
    private volatile bool hasHappened;

    public WebcamRemoval(SDL_CameraID id)
    {
        this.id = id;
        self = GCHandle.Alloc(this);
        SDL_AddEventWatch(Watcher, GCHandle.ToIntPtr(self));
    }

    public bool HasHappened => hasHappened;

    private static delegate* unmanaged[Cdecl]<nint, SDL_Event*, SDLBool> Watcher { get; } = &OnEvent;

    public void Dispose()
    {
        // The watch goes before the handle is freed, or an event in between would look up a dead
        // handle.
        SDL_RemoveEventWatch(Watcher, GCHandle.ToIntPtr(self));
        self.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool OnEvent(nint handle, SDL_Event* happened)
    {
        var removal = (WebcamRemoval)GCHandle.FromIntPtr(handle).Target!;
        // Another camera's removal leaves the flag alone.
        if (happened->Type == SDL_EventType.SDL_EVENT_CAMERA_DEVICE_REMOVED && happened->cdevice.which == removal.id)
            removal.hasHappened = true;
        return true;
    }
}
