namespace Brimfrost.Driver;

public static class Journey;
