/*
 * Parses the arguments, runs the command and returns its exit code.
 */
using Kickstand.Desktop;

return new PlayCommand().Parse(args).Invoke();
