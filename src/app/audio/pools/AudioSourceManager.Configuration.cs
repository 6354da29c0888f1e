namespace CoreLib;

public sealed partial class AudioSourceManager
{
    /// <summary>How a clip is to be played.</summary>
    public sealed record Configuration
    {
        /// <summary>The object the sound comes from; by default the player's own.</summary>
        public Transform? Transform;

        /// <summary>The wait before the sound, counted in the clip's samples.</summary>
        public ulong Delay;

        public float Volume = 1;
        public float Pitch = 1;
        public bool IsLooping;
        public PlaybackType PlaybackType = PlaybackType.IgnoreReplay;
    }
}
