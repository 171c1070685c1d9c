namespace Perchoir.Donnees;

/// <summary>A record that a container can look up.</summary>
public interface IIdentifiable
{
    string Id { get; }
}
