using Xunit;
using Xunit.Abstractions;

namespace Zuno.Tests.Window
{
    /// <summary>
    /// Two game windows on the game's server through the lobby's own pages: the host names and locks a room on the
    /// create page's configured road (the name's field tapped again opens on what was typed), the client finds it in
    /// the room list, a wrong password is refused with its message and the right one lets it in to the host's world;
    /// the two chat with a typed line and a recorded voice each way. The host types the room's name and its line on
    /// the window's real keys (xdotool), emoji among them, a skin tone and a family joined by zero-width joiners: the
    /// client finds the room by its whole name and reads the line whole (the family as its three members). The host
    /// opens the client's detail, where a guest who never logged in has the placeholder portrait, and kicks the client
    /// from its profile while the client looks at the host's, and the client's pages go at once, it is told and plays
    /// alone again.
    /// Pictures of both sides stay in the test output (room-lobby/).
    /// </summary>
    [Collection("Window")]
    public sealed class RoomLobbyWindowTests
    {
        readonly ITestOutputHelper output;
        public RoomLobbyWindowTests(ITestOutputHelper output) { this.output = output; }

        [Fact]
        public void A_private_room_is_joined_with_its_password_the_two_chat_in_text_and_voice_and_the_host_kicks()
        {
            if (!WindowRun.DisplayAvailable(out var why) || !Live_Game.Input_Available(out why)) { output.WriteLine("Not run: " + why); return; }
            TwoDevices.Run(output, "room-lobby", 6600,
                new[] { "room-named", "room-name-kept", "room-locked", "region-and-setting", "room-made", "client-let-in", "room-private", "host-room-page", "host-sends-text", "host-reads-answer",
                        "host-sends-voice", "host-hears-voice", "host-opens-profile", "host-sees-guest-detail", "host-kicks" },
                new[] { "room-found", "join-asks-password", "wrong-password-refused", "password-accepted", "joined", "client-in-hosts-world", "client-room-page", "client-reads-text", "client-answers",
                        "client-hears-voice", "client-sends-voice", "client-opens-host-profile", "client-told-kicked", "client-back-in-single-play" }, Stepped: true,
                Beside: TwoDevices.Keyboard);
        }
    }
}
