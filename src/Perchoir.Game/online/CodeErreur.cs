namespace Perchoir;

/// <summary>Why a request failed: the service's codes, and the client's own two for the network and the exchange.</summary>
public static class CodeErreur
{
    public const string CodeInvalide = "codeinvalide";
    public const string CodeAmiInvalide = "codeajoutnonvalide";
    public const string PasConnexion = "pasInternet";
    public const string messageErreurServeur = "messageErreurServeur";
    public const string amiNonValide = "amisnonvalide";
    public const string dejaAmi = "dejaami";
}
