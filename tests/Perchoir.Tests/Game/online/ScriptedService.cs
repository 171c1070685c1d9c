using System.Net;

namespace Perchoir.Tests;

/// <summary>A service that answers each path as told, drops the connection where told null, and keeps what it was sent.</summary>
internal sealed class ScriptedService : HttpMessageHandler
{
    public const string GiftList = "/amis/dons";
    public const string GiftUsed = "/amis/don-utilisation";

    private readonly List<(string Path, Dictionary<string, string> Form)> asked = [];

    public Dictionary<string, string?> Replies { get; } = [];

    /// <summary>A gift list whose gifts hold these lines, all from Ada.</summary>
    public static string Gifts(params (int Id, string Lines)[] gifts) =>
        System.Text.Json.JsonSerializer.Serialize(
            new
            {
                succes = true,
                dons = gifts.Select(gift => new
                {
                    id = gift.Id,
                    ressource = $$"""{"ressource":{{gift.Lines}}}""",
                    donneur_joueur = "Ada",
                }),
            }
        );

    /// <summary>The ids of the gifts that the game said it used.</summary>
    public List<string> Notices()
    {
        lock (asked)
            return [.. asked.Where(request => request.Path == GiftUsed).Select(request => request.Form["id_dons"])];
    }

    protected override async Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request,
        CancellationToken cancellation
    )
    {
        var form = await PostedForm.Read(request, cancellation);
        var path = request.RequestUri!.AbsolutePath;
        lock (asked)
            asked.Add((path, form));
        if (Replies.GetValueOrDefault(path, """{"succes":true}""") is not { } reply)
            throw new HttpRequestException("Connection reset by peer");
        return new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(reply) };
    }
}
