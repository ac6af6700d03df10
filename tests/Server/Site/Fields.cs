namespace Brimfrost.Server.Tests;

internal sealed class Fields : Dictionary<string, object>
{
    public Fields With(string name, object value)
    {
        this[name] = value;
        return this;
    }
}
