namespace Perchoir.Donnees;

/// <summary>An owned decoration. The id is the design id, "_" and the colour letter.</summary>
public sealed class DonneeDecorations(string id) : Identifiable(id);
