namespace Quenzar.Platform.Services;

/// <summary>
/// The answer to a <see cref="PictureRequest"/>: on success the file's bytes as served (PNG or JPEG;
/// the renderer decodes them), on failure the request's error text, which the game logs.
/// </summary>
public sealed record PictureDownloadResult
{
    PictureDownloadResult(bool succeeded, byte[] bytes, string error)
    {
        Succeeded = succeeded;
        Bytes = bytes;
        Error = error;
    }

    public static PictureDownloadResult Success(byte[] bytes) => new(true, bytes, "");
    public static PictureDownloadResult Failure(string error) => new(false, [], error);

    public bool Succeeded { get; }

    /// <summary>Empty on failure.</summary>
    public byte[] Bytes { get; }

    /// <summary>Empty on success.</summary>
    public string Error { get; }
}
