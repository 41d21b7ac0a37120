namespace Tramello.Server;

/// <summary>Turns the request in hand down: nothing is booked, and the reason goes to the server's log.</summary>
public class RefusedException(string reason) : Exception(reason);
