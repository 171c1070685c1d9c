using Microsoft.AspNetCore.Http;

namespace Perchoir.Service;

/// <summary>The fields of a request. Asking for one that is missing refuses the request.</summary>
internal sealed class Form(IFormCollection fields)
{
    public string this[string name] =>
        fields[name].FirstOrDefault() ?? throw Refusal.BadRequest($"The field {name} is missing.");

    /// <summary>Null when missing or empty.</summary>
    public string? Optional(string name) => fields[name] is [{ Length: > 0 } value, ..] ? value : null;

    /// <summary>A code that a child typed, in the form in which codes are stored.</summary>
    public string Code(string name) => this[name].Trim().ToUpperInvariant();
}
