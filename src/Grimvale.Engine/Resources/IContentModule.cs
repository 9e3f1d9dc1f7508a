namespace Grimvale.Engine;

/// <summary>A family of resources. Every such class of an assembly is found and asked to register its builders.</summary>
public interface IContentModule
{
    void Register(ResourceCatalog catalog);
}
