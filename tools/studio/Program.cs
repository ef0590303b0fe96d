/*
 * Hands the command line to one of the subcommands and exits with its code.
 */
using System.CommandLine;
using Numbloom.Studio;

RootCommand studio = new("Tools for the people who make Numbloom.")
{
    SheetsCommand.Create(),
    PresetCommand.Create(),
    IconsCommand.Create(),
};
return studio.Parse(args).Invoke();
