using System.CommandLine;
using Tovrane.Playtest;

return new RootCommand("Plays the shipped game without a player.") { Tour.CreateCommand() }.Parse(args).Invoke();
