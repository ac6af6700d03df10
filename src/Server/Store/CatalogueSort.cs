namespace Brimfrost.Server;

/// <summary>A browser's sort keys, which travel in lower case.</summary>
internal enum CatalogueSort
{
    Newest,
    Top,
    Starred,
    Own,
    Search,
}
