/*
 * Raised by Limits.Require when a file breaks a rule; it shares its simple name with System.IO's
 * exception.
 */
namespace Cubeloom.Exceptions;

public sealed class InvalidDataException : Exception
{
    public InvalidDataException()
    {
    }

    public InvalidDataException(string message) : base(message)
    {
    }

    public InvalidDataException(string message, Exception innerException) : base(message, innerException)
    {
    }
}
