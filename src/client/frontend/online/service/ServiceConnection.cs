using System.Net;
using System.Text;
using System.Text.Json;

namespace Tarvel.Online;

/// <summary>Carries one request and its answer, off the main thread. Whatever the service does, it ends in time and never throws.</summary>
internal sealed class ServiceConnection(string baseUrl) : IDisposable
{
    private const string ContentType = "application/x-www-form-urlencoded";
    private const int LongestAnswer = 4 * 1024 * 1024;

    // A redirection would hand the password to whatever address it names.
    private readonly HttpClient http = new(new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false })
    {
        MaxResponseContentBufferSize = LongestAnswer,
    };

    public async Task<(T? Record, RequestFailure? Failure)> Send<T>(ServiceRequest<T> request, string authorization, TimeSpan timeLimit)
    {
        if (baseUrl == "")
            return (default, new(0, "No web service is set"));
        if (request.Path is null)
            return (default, new(0, "The identifier cannot be requested"));

        try
        {
            using var limit = new CancellationTokenSource(timeLimit);
            using var message = new HttpRequestMessage(request.Method, baseUrl + request.Path);
            message.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(request.Body)) { Headers = { ContentType = new(ContentType) } };
            message.Headers.TryAddWithoutValidation("Authorization", authorization);
            using var answer = await http.SendAsync(message, limit.Token);
            string body = Encoding.UTF8.GetString(await answer.Content.ReadAsByteArrayAsync(limit.Token)).TrimStart('\uFEFF');
            return answer.StatusCode == HttpStatusCode.OK ? Read(request, body) : (default, new((int)answer.StatusCode, null, body));
        }
        catch (Exception failure)
        {
            // The network fails in many ways, and a request that never completed would leave its screen waiting.
            return (default, new(0, failure is OperationCanceledException ? "The service did not answer in time" : failure.Message));
        }
    }

    public void Dispose() => http.Dispose();

    private static (T?, RequestFailure?) Read<T>(ServiceRequest<T> request, string body)
    {
        try
        {
            return (request.Read(body), null);
        }
        catch (JsonException failure)
        {
            // The body is left out: it may be a token in a form that we do not know.
            return (default, new((int)HttpStatusCode.OK, $"Unexpected answer at {failure.Path ?? "its root"}"));
        }
    }
}
