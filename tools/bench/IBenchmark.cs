namespace Pellory.Tools.Bench;

/// <summary>Some rows of the table. A class that implements this is found and run; it needs no registering.</summary>
public interface IBenchmark
{
    IEnumerable<Measurement> Run(Workbench bench);
}
