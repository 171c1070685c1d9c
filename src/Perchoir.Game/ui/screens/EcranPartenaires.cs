namespace Perchoir.UI;

/// <summary>The partners' page, which is only to be read.</summary>
public sealed class EcranPartenaires() : UI(idUI.ECRAN_PARTENAIRES);
