/*
 * Picks one developer command by the exact shape of its arguments, runs it and answers with an
 * exit code. Commands that can fail in an expected way return their own code; the others return 0
 * once done, and an exception ends them otherwise. Anything that matches no case prints the usage.
 */
using Dorvane.Dev;

switch (args)
{
    // The slice takes any number of names, also none, which stands for every screen.
    case ["gallery", var folder, .. var names]:
        return Gallery.Write(folder, names);
    case ["catalogues", var assets]:
        Catalogues.SaveToXmlInResources(assets);
        return 0;
    case ["svg", var source, var target, .. var scale]:
        // Without a SCALE the slice is empty and the factor is 1.
        File.WriteAllBytes(target, new VectorPicture(source, source).EncodePng(scale is [var factor] ? float.Parse(factor) : 1));
        return 0;
    case ["soak", "single", "--seeds", var seeds]:
        return SoakCommand.Run(SingleSoak.Play, seeds);
    case ["soak", "online", "--seeds", var seeds]:
        return SoakCommand.Run(OnlineSoak.Play, seeds);
    case ["soak", "monkey", "--seeds", var seeds]:
        return SoakCommand.RunMonkey(seeds);
    case ["soak", "kills"]:
        // Forty seeds at five kills each make the 200 that the usage promises.
        return SoakCommand.RunKills("1..40");
    case ["soak", "kills", "--seeds", var seeds]:
        return SoakCommand.RunKills(seeds);
    case ["spend", var dataPath, var seed]:
        Spender.Play(dataPath, int.Parse(seed));
        return 0;
    case ["bench", .. var parts]:
        return Bench.Run(parts);
    default:
        // Goes to the error stream, so that output sent to a file or pipe holds results only.
        Console.Error.WriteLine("""
            usage: ./dev gallery DIR [NAME...]      render every screen, or those whose names begin so
                   ./dev catalogues assets          write the packaged chat and shop catalogues anew
                   ./dev svg FILE.svg OUT.png [SCALE]   render one piece of art as the game does
                   ./dev soak single|online --seeds FROM..TO   play one whole match for each seed, with faults
                   ./dev soak monkey --seeds FROM..TO   click and type at random, and list the controls that were never reached
                   ./dev soak kills [--seeds FROM..TO]  kill a game that spends and earns, 200 times or five for each seed
                   ./dev bench [start|table|match|relay|idle...]   print the figures that the README quotes, or some parts in detail
            """);
        // The same code that SoakCommand gives for a range it can't read, apart from the 1 of a
        // soak that failed.
        return 2;
}
