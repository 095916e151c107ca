/*
 * Hands the command line to the subcommand it names and returns that command's result as the exit
 * code.
 */
using System.CommandLine;
using Tovrane.Playtest;

var commands = new RootCommand("Plays the shipped game without a player.")
{
    Bench.CreateCommand(),
    StartTime.CreateCommand(),
    IdleCost.CreateCommand(),
    Campaign.CreateCommand(),
    Campaign.CreateLegCommand(),
    MonkeyRun.CreateCommand(),
    KillRun.CreateCommand(),
    Tour.CreateCommand(),
};
return commands.Parse(args).Invoke();
