namespace Brimfrost.Game;

/// <summary>A page of the site's sky domes; a fresh one holds none.</summary>
public sealed class SkyDomeInfoList : ItemPage<SkyDomeInfo>;
