/*
 * Runs the verb named by the first argument on the arguments after it and returns its exit code. A
 * missing or unknown name ends in the usage list of the verbs found by discovery, and a failed
 * startup prints its message alone.
 */
using Palisade.Tools;

List<Verb> verbs = Discovery.CreateAll<Verb>();
try
{
    Verb verb = verbs.Find(verb => verb.Name == args.FirstOrDefault())
        ?? throw new UsageException(args is [] or ["--help"] ? "Palisade's tools." : $"Unknown verb \"{args[0]}\".");
    return verb.Run(args[1..]);
}
catch (UsageException error)
{
    // The usage text is a result when --help asks for it, and goes to standard output with
    // success; after a mistake it goes to standard error.
    TextWriter output = args is ["--help"] ? Console.Out : Console.Error;
    output.WriteLine(error.Message);
    output.WriteLine("Usage: Palisade.Tools VERB");
    verbs.ForEach(verb => output.WriteLine($"  {verb.Name} {verb.Usage}".TrimEnd() + $"\n      {verb.Summary}"));
    return args is ["--help"] ? ExitCode.Success : ExitCode.Usage;
}
catch (StartupException error)
{
    Console.Error.WriteLine(error.Message);
    return ExitCode.Failure;
}
