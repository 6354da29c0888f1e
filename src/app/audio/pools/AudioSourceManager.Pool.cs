namespace CoreLib;

public sealed partial class AudioSourceManager
{
    /// <summary>Audio sources that share a volume.</summary>
    public sealed class Pool(string name = "", List<AudioSource>? sources = null)
    {
        private float _volume = 1;

        public string Name { get; } = name;

        /// <summary>Oldest first. Destroyed sources stay listed until the pool is next asked for a free one.</summary>
        public List<AudioSource> AudioSources { get; } = sources ?? [];

        /// <summary>Scales later plays, and replaces the volume of the sources that the pool already has.</summary>
        public float Volume
        {
            get => _volume;
            set
            {
                _volume = MathF.Max(0, value);
                LiveSources.SetVolume(_volume);
            }
        }

        internal IEnumerable<AudioSource> LiveSources => AudioSources.Where(source => source.Exists());

        internal void DropDestroyed() => AudioSources.RemoveAll(source => !source.Exists());
    }
}
