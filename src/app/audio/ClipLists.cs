namespace Fossaro;

internal static class ClipLists
{
    /// <summary>The first clip of that name.</summary>
    public static AudioClip? Named(this List<AudioClip> clips, string name) => clips.Find(clip => clip.Name == name);
}
