/*
 * Starts the game; the command line's result becomes the exit code.
 */
using Tovrane.Desktop;

return CommandLine.Run(args, DesktopGame.Play);
