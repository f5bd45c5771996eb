/*
 * Passes the command line to LaunchOptions, which gets GameLoop.Run as its callback.
 */
using Knockabout.Desktop;

return LaunchOptions.Parse(args, GameLoop.Run);
