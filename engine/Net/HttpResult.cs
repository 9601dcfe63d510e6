namespace Liftkeeper.Engine;

/// <summary>
/// What a GET brought back. <see cref="StatusCode"/> is 0 when no answer came (bad address, timeout, network
/// error); a non-success status still carries the body the server sent.
/// </summary>
public sealed record HttpResult(bool Success, int StatusCode, string Body, string Error)
{
    internal static HttpResult Failed(string error) => new(false, 0, "", error);
}
