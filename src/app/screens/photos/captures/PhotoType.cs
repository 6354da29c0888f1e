/*
 * Decides which folder PhotoUtil puts in a path: capture or thumbnail.
 */
namespace Fossaro;

public enum PhotoType
{
    Full,
    Thumbnail,
}
