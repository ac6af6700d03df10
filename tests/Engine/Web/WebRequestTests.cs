/*
 * Sends a real request to a local socket that answers with raw bytes, and checks how each answer
 * is classified.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Brimfrost.Engine.Tests;

public class WebRequestTests : EngineTest
{
    [Theory]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 2\r\n\r\nhi", WebResult.Success)]
    [InlineData("HTTP/1.1 404 Not Found\r\nContent-Length: 0\r\n\r\n", WebResult.ErrorStatus)]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 9\r\n\r\nstalls", WebResult.TransportFailure)]
    [InlineData("", WebResult.TransportFailure)]
    public void A_request_tells_success_an_error_status_and_a_stall_apart(string reply, WebResult expected)
    {
        // Port 0 lets the system pick a free port.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var usual = WebRequest.StallLimit;
        // The limit is static, so it is shortened only for the cases that must run into it.
        WebRequest.StallLimit = expected == WebResult.TransportFailure ? TimeSpan.FromSeconds(1) : usual;

        var request = WebRequest.Post($"http://{listener.LocalEndpoint}/", new WebForm().AddField("a", 1));
        // Polling first keeps the accept from blocking forever. The peer stays open until the test
        // ends, so a body with 6 of its 9 promised bytes is a stall and not a closed connection.
        using var peer = listener.Server.Poll(TimeSpan.FromSeconds(20), SelectMode.SelectRead) ? listener.AcceptSocket() : null;
        peer?.Send(Encoding.ASCII.GetBytes(reply));
        Until(() => request.IsDone);
        WebRequest.StallLimit = usual;

        Assert.Equal(expected, request.Result);
        Assert.Equal(expected == WebResult.Success, request.Error == null);
    }
}
