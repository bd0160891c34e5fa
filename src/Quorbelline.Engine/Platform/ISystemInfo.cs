namespace Quorbelline.Engine.Platform;

public interface ISystemInfo
{
    /// <summary>The system language as an ISO 639-1 code ("ru", "en", "be", ...).</summary>
    string LanguageCode { get; }
}
