using Fossaro.Engine;

namespace Fossaro.Vision;

/// <summary>
/// What reads a still picture in place of OpenCV, so that a huge one is reduced as it is decoded and a vast one is
/// refused: the app's read of plain files no larger than a photo, and its picture codec.
/// </summary>
public sealed record StillPictures(IPictureCodec Codec, IFileSystem Files);
