namespace Perchoir.Tests;

/// <summary>The fields of a form that the game posted, as a service in a test reads them.</summary>
internal static class PostedForm
{
    public static async Task<Dictionary<string, string>> Read(
        HttpRequestMessage request,
        CancellationToken cancellation
    )
    {
        var form = new Dictionary<string, string>();
        foreach (var part in (MultipartFormDataContent)request.Content!)
            form[part.Headers.ContentDisposition!.Name!.Trim('"')] = await part.ReadAsStringAsync(cancellation);
        return form;
    }
}
