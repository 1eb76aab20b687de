/*
 * Runs the social endpoints of a live server through real HTTP-style posts and checks the raw
 * replies, once for each of the two server fixtures declared at the end. The abstract class holds
 * the tests; its sealed subclasses only choose the server, which xunit starts once per subclass
 * and shares among that subclass's tests. Each test therefore signs up accounts under id prefixes
 * of its own, befriends them where needed, then acts as one account and reads the effect as
 * another. Send and Received carry the message checks, and the other replies are split and
 * compared in place.
 */
using System.Linq;
using Xunit;
using static Zuno.Tests.Account_Client;

namespace Zuno.Tests.Server
{
    /// <summary>Two accounts meet through the social endpoints: search, request, acceptance, messages, rejection, removal and the blacklist.</summary>
    public abstract class SocialServerTests
    {
        /// <summary>
        /// One client plays all the accounts of a test: who is acting is decided by the id and
        /// token passed to each call. xunit builds a new instance for each test, so the client is
        /// not shared between tests, though the server is.
        /// </summary>
        readonly Account_Client c;

        protected SocialServerTests(Server_Process Server) { c = new Account_Client(Server); }

        /// <summary>
        /// Returns the server's bare reply: the tests expect Success, Not_Friend when the
        /// friendship does not allow it, and Fail for an empty or excess message. The date is fixed
        /// because no check reads it.
        /// </summary>
        string Send(string From, string Token, string To, string Text) =>
            c.As("user/message__send.php", From, Token, ("Post__Other_ID", To), ("Post__DateTime", "2024-03-07 11:00:00"), ("Post__Content", Text));

        /// <summary>
        /// Drops the leading status piece, then takes the third field of each remaining piece, the
        /// text. With nothing waiting only the status is left, so the result is empty. Fetching
        /// also uses messages up: a later call returns only what came since, which the tests rely
        /// on when they expect exactly one text.
        /// </summary>
        string[] Received(string Id, string Token) => c.As("user/update__check__message.php", Id, Token).Split(R).Skip(1).Select(r => r.Split(F)[2]).ToArray();

        [Fact]
        public void Friends_meet_talk_reject_relieve_and_part_with_the_blacklist()
        {
            string a = Id("soa"), b = Id("sob");
            string ta = c.Sign_Up(a, Name: "Ann"), tb = c.Sign_Up(b, Name: "Bob");

            var found = c.As("user/add_friend__search.php", a, ta, ("Post__Other_ID", b)).Split(R);
            // A hit is the status followed by one record of ten fields, the id first; a miss is
            // the bare word Fail, with no record to split.
            Assert.Equal(("Success", 10, b), (found[0], found[1].Split(F).Length, found[1].Split(F)[0]));
            Assert.Equal("Fail", c.As("user/add_friend__search.php", a, ta, ("Post__Other_ID", Id("nobody"))));

            c.Befriend(a, ta, b, tb);
            Assert.Equal("InFriendList", c.As("user/add_friend__search.php", a, ta, ("Post__Other_ID", b)));
            Assert.Equal("Success", Send(a, ta, b, "hi Bob"));
            Assert.Equal("Success", Send(b, tb, a, "hi Ann"));
            Assert.Equal(new[] { "hi Bob" }, Received(b, tb));
            Assert.Equal(new[] { "hi Ann" }, Received(a, ta));

            // b rejects a: a is told at once, and b receives nothing.
            c.As("user/friend__reject_message.php", b, tb, ("Post__Other_ID", a));
            Assert.Equal("Not_Friend", Send(a, ta, b, "are you there"));
            Assert.Empty(Received(b, tb));
            c.As("user/friend__relieve_reject.php", b, tb, ("Post__Other_ID", a));
            Assert.Equal("Success", Send(a, ta, b, "back again"));
            // Only the new text arrives: the one sent during the rejection was refused, not held
            // back for later delivery.
            Assert.Equal(new[] { "back again" }, Received(b, tb));

            // b removes a and blacklists them: no messages, no new request, until b relieves the blacklist.
            c.As("user/friend__remove.php", b, tb, ("Post__Other_ID", a));
            c.As("user/friend__remove_blacklist.php", b, tb, ("Post__Other_ID", a));
            // b did the removing, yet a's list is empty too, so removal works on both sides. An
            // empty friend list still ends in the separator, unlike the empty request list checked
            // below, which is the bare status.
            Assert.Equal("Success" + R, c.As("user/friend_list__download.php", a, ta));
            Assert.Equal("Not_Friend", Send(a, ta, b, "why"));
            Assert.Equal("Fail", c.As("user/add_friend__submit.php", a, ta, ("Post__Other_ID", b), ("Post__Content", "sorry")));
            Assert.Equal("Success", c.As("user/update__check__friend_verify__request.php", b, tb));
            c.As("user/blacklist__remove.php", b, tb, ("Post__Other_ID", a));
            Assert.Equal("Success", c.As("user/add_friend__submit.php", a, ta, ("Post__Other_ID", b), ("Post__Content", "sorry")));
            // Two pieces are the status and one request. Three would mean that the request refused
            // during the blacklisting had been stored after all.
            Assert.Equal(2, c.As("user/update__check__friend_verify__request.php", b, tb).Split(R).Length);
        }

        [Fact]
        public void A_request_to_someone_who_blacklisted_the_sender_fails_and_their_messages_are_refused()
        {
            string a = Id("bla"), b = Id("blb");
            string ta = c.Sign_Up(a), tb = c.Sign_Up(b);
            c.Befriend(a, ta, b, tb);
            // Blacklists a straight after befriending, with no friend__remove call first, so the
            // refusal below comes from this step alone.
            c.As("user/blacklist__add.php", b, tb, ("Post__Other_ID", a));
            Assert.Equal("Not_Friend", Send(a, ta, b, "hello"));
            Assert.Empty(Received(b, tb));
        }

        /// <summary>
        /// A refreshed record is whole for the account itself and its friends; a stranger, and someone whose friend the
        /// account no longer is, get only the id, the portrait and the gender, the rest blank in the same ten fields.
        /// </summary>
        [Fact]
        public void A_stranger_reads_only_what_a_strangers_card_shows_of_a_record_and_friends_and_the_account_all_of_it()
        {
            string kid = Id("kid"), friend = Id("frn"), stranger = Id("str");
            string tk = c.Sign_Up(kid, Name: "Mia"), tf = c.Sign_Up(friend), ts = c.Sign_Up(stranger);
            c.As("user/update__last_online.php", kid, tk, ("Post__DateTime", "2024-05-01 12:30:00"));
            c.Befriend(kid, tk, friend, tf);
            // The account asking varies, the record asked for is always kid's. Index 1 skips the
            // status piece.
            string[] Seen_By(string Id, string Token) => c.As("user/user_update.php", Id, Token, ("Post__Other_ID", kid)).Split(R)[1].Split(F);
            foreach (var (id, token) in new[] { (kid, tk), (friend, tf) })
            {
                var whole = Seen_By(id, token);
                // Field 2, the last online time, is compared last here. Field 1 is left out, as
                // its value is not one the test set; only its date form is checked below.
                Assert.Equal(new[] { kid, "0_0_0", "Mia", "Female", "2015", "4", "9", "Write something.", "2024-05-01 12:30:00" },
                    new[] { whole[0], whole[3], whole[4], whole[5], whole[6], whole[7], whole[8], whole[9], whole[2] });
                Assert.Matches("^[0-9]{4}-[0-9]{2}-[0-9]{2}", whole[1]);
            }
            // Hidden fields keep their place and take a filler of their kind: zero dates, 0 for
            // the birth numbers, empty text for name and introduction. Reordering or dropping one
            // would shift the fields for whoever reads them by index.
            var blank = new[] { kid, "0000-00-00 00:00:00", "0000-00-00 00:00:00", "0_0_0", "", "Female", "0", "0", "0", "" };
            Assert.Equal(blank, Seen_By(stranger, ts));
            // Once they are friends no more, the friend is a stranger too.
            c.As("user/friend__remove.php", kid, tk, ("Post__Other_ID", friend));
            Assert.Equal(blank, Seen_By(friend, tf));
        }

        /// <summary>
        /// A search for an exact id finds what the search's card and request page show of a stranger: the id, the
        /// portrait, the name and the gender; the birth date, the introduction and the times stay blank. A friend is
        /// told it is one, and someone whose friend the account no longer is searches as a stranger.
        /// </summary>
        [Fact]
        public void A_strangers_search_finds_the_card_and_none_of_the_birth_date_introduction_or_times()
        {
            string kid = Id("sek"), friend = Id("sef"), stranger = Id("ses");
            string tk = c.Sign_Up(kid, Name: "Mia"), tf = c.Sign_Up(friend), ts = c.Sign_Up(stranger);
            c.As("user/update__last_online.php", kid, tk, ("Post__DateTime", "2024-05-01 12:30:00"));
            c.Befriend(kid, tk, friend, tf);
            string Search(string Id, string Token) => c.As("user/add_friend__search.php", Id, Token, ("Post__Other_ID", kid));
            // Differs from the stranger's record in the test above by one field: the name is shown
            // here.
            var card = new[] { kid, "0000-00-00 00:00:00", "0000-00-00 00:00:00", "0_0_0", "Mia", "Female", "0", "0", "0", "" };
            string found = Search(stranger, ts);
            Assert.Equal("Success", found.Split(R)[0]);
            Assert.Equal(card, found.Split(R)[1].Split(F));
            Assert.Equal("InFriendList", Search(friend, tf));
            c.As("user/friend__remove.php", kid, tk, ("Post__Other_ID", friend));
            Assert.Equal(card, Search(friend, tf).Split(R)[1].Split(F));
        }

        [Fact]
        public void Last_online_is_told_only_to_friends_and_only_with_a_session()
        {
            string a = Id("ola"), b = Id("olb"), s = Id("ols");
            string ta = c.Sign_Up(a), tb = c.Sign_Up(b), ts = c.Sign_Up(s);
            c.As("user/update__last_online.php", b, tb, ("Post__DateTime", "2024-05-01 12:30:00"));
            // s stays a stranger, so the same questions can be put by a friend and by someone who
            // is not.
            c.Befriend(a, ta, b, tb);

            Assert.Equal("Success" + R + "2024-05-01 12:30:00", c.As("user/message__network_state.php", a, ta, ("Post__Other_ID", b)));
            Assert.Equal("Fail", c.As("user/message__network_state.php", s, ts, ("Post__Other_ID", b)));
            Assert.Equal("Fail", c.Post("user/message__network_state.php", ("Post__Other_ID", b)));

            // The two endpoints refuse a stranger differently: message__network_state answers
            // Fail, while user_update succeeds with a zero date in this field. Without a session
            // both answer Fail.
            string Online_Seen_By(string Id, string Token) => c.As("user/user_update.php", Id, Token, ("Post__Other_ID", b)).Split(R)[1].Split(F)[2];
            Assert.Equal("2024-05-01 12:30:00", Online_Seen_By(a, ta));
            Assert.Equal("0000-00-00 00:00:00", Online_Seen_By(s, ts));
            Assert.Equal("Fail", c.Post("user/user_update.php", ("Post__Other_ID", b)));
        }

        [Fact]
        public void Messages_and_greetings_are_cut_to_their_lengths_and_an_empty_message_is_refused()
        {
            string a = Id("lna"), b = Id("lnb");
            string ta = c.Sign_Up(a), tb = c.Sign_Up(b);
            // The request is submitted and accepted by hand rather than through Befriend, so that
            // the greeting can be read while the request is still waiting. 80 characters go in and
            // 50 come out, in the twelfth field.
            c.As("user/add_friend__submit.php", a, ta, ("Post__Other_ID", b), ("Post__Content", new string('g', 80)));
            var q = c.As("user/update__check__friend_verify__request.php", b, tb).Split(R)[1].Split(F);
            Assert.Equal(50, q[11].Length);
            c.As("user/friend_verify__add.php", b, tb, ("Post__Other_ID", a));
            Assert.Equal("Success", Send(a, ta, b, new string('m', 260)));
            // 260 characters are cut to 200 and the send still succeeds. Single also proves that
            // the rest does not arrive as a second message.
            Assert.Equal(200, Received(b, tb).Single().Length);
            // The accounts are friends by now, so Fail is about the content: a lone line break
            // counts as empty.
            Assert.Equal("Fail", Send(a, ta, b, "\n"));
        }

        [Fact]
        public void A_flood_of_messages_is_cut_off_within_the_minute()
        {
            string a = Id("fla"), b = Id("flb");
            string ta = c.Sign_Up(a), tb = c.Sign_Up(b);
            c.Befriend(a, ta, b, tb);
            // ToArray makes all forty sends happen here, in order, before any check. The checks
            // fix no exact limit: any that lets the first through and stops at least one of the
            // forty passes.
            var replies = Enumerable.Range(0, 40).Select(i => Send(a, ta, b, "m" + i)).ToArray();
            Assert.Contains("Fail", replies);
            Assert.Equal("Success", replies[0]);
            // b sends through the same client right after a was cut off, so the limit must be
            // counted per sender, not per connection or address.
            Assert.Equal("Success", Send(b, tb, a, "still me"));
        }
    }

    public sealed class SocialServerTests_On_Sqlite : SocialServerTests, IClassFixture<Server_Process>
    {
        public SocialServerTests_On_Sqlite(Server_Process Server) : base(Server) { }
    }

    /// <summary>
    /// Inherits all the tests and runs them on a server with a new database and Redis prefix. The
    /// constructor parameter has to be the fixture's own type, since xunit matches fixtures to
    /// parameters by type.
    /// </summary>
    public sealed class SocialServerTests_On_Postgres : SocialServerTests, IClassFixture<Postgres_Server>
    {
        public SocialServerTests_On_Postgres(Postgres_Server Server) : base(Server) { }
    }
}
