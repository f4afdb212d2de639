namespace Pellory.Tools.StandIns;

public sealed class StandInBrowser : IBrowser
{
    public List<Uri> Opened { get; } = [];

    public bool Open(Uri address)
    {
        Opened.Add(address);
        return true;
    }
}
