namespace Fossaro.Engine;

/// <summary>Run-time permissions, by their Android names.</summary>
public interface IPermissions
{
    const string Camera = "android.permission.CAMERA";
    const string ReadStorage = "android.permission.READ_EXTERNAL_STORAGE";
    const string WriteStorage = "android.permission.WRITE_EXTERNAL_STORAGE";

    bool IsGranted(string permission);

    /// <summary>Asks the user; the result says whether the permission was granted.</summary>
    Pending<bool> Request(string permission);

    /// <summary>Asks only for a permission that is not granted yet.</summary>
    Pending<bool> Obtain(string permission) => IsGranted(permission) ? Pending<bool>.Done(true) : Request(permission);
}
