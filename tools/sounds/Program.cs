using Pellory.Tools.Sounds;

if (args is not [var folder])
{
    Console.Error.WriteLine("Usage: Pellory.Sounds DIR");
    return 2;
}

Synthesiser.WriteAll(folder, Console.Out);
return 0;
