/*
 * Checks the account cache by calling its operations and then reading back the files and unread
 * counters they leave. Boot signs an account in, and its id picks the folder the cache works in.
 * Tests that change the id midway therefore move to another folder without booting again. Stored
 * files are records of separated fields, so the expectations split them and look at positions.
 * Server input is imitated by passing ready-made rows to the receiving methods, so no server takes
 * part.
 */
using System.Collections.Generic;
using System.IO;
using System.Linq;
using Xunit;
using Zuno.Core;
using Zuno.Net;
using Zuno.Tests.Core;

namespace Zuno.Tests.Net
{
    /// <summary>The account cache's files as its operations and the polls' merging leave them.</summary>
    public sealed class AccountCacheTests : FlowFixture
    {
        /// <summary>
        /// R parts the records of a file and F the fields of one record, so a file is split by R
        /// first and then by F.
        /// </summary>
        const char R = '\u00A4', F = '\u00A6';
        Manager mag;
        Network__Account__Manager__Local local;

        void Boot(string Id = "kid123")
        {
            mag = To_Play().mag;
            Global.account.is_Logined = true;
            Global.account.zuno_Id = Id;
            local = mag.account.local;
        }

        /// <summary>
        /// Gives null when the cache reads nothing, which tests use to tell an absent list from one
        /// with records. A leading byte order mark is trimmed, or the first record's id would not
        /// compare equal.
        /// </summary>
        string Read(string File_) => local.File__Read(File_)?.TrimStart('\uFEFF');

        /// <summary>
        /// Ten fields, indexes 0 to 9, with the name at 4. The stored row has a further field at
        /// index 10, which this row from the server does not carry.
        /// </summary>
        static string User(string Id, string Name = "Ann") => string.Join(F.ToString(), Id, "2024-03-07 09:05:30", "2024-03-08 10:00:00", "", Name, "Female", "2015", "4", "9", "hi");

        [Fact]
        public void Stores_go_to_the_front_and_keep_what_each_kind_keeps()
        {
            Boot();
            var p = local.__path.file;
            local.Blacklist__Add("aaaaaa");
            local.Blacklist__Add("bbbbbb");
            // After two adds bbbbbb is in front. Adding aaaaaa again brings it back to the front
            // and leaves two records, not three.
            local.Blacklist__Add("aaaaaa");
            Assert.Equal(new[] { "aaaaaa", "bbbbbb" }, Read(p.blacklist).Split(R).Select(r => r.Split(F)[0]));

            local.User__Add__From__MySql(User("annann", "Ann"));
            var rows = Read(p.user).Split(F);
            // Index 10 lies past the ten fields supplied, so this line also relies on the store
            // having added a field of its own.
            rows[10] = "Bestie";
            local.File__Write__User(string.Join(F.ToString(), rows));
            // The same id arrives with a new name: field 4 must follow the server, while field 10,
            // written only on this device, must survive the merge.
            local.User__Add__From__MySql(User("annann", "Annie"));
            var user = Read(p.user).Split(F);
            Assert.Equal(("Annie", "Bestie"), (user[4], user[10]));

            local.Friend_List__Add__New("annann");
            Assert.True(local.Term__User__In__Friend_List("annann"));
            local.Friend_List__Remove("annann");
            // Removing the only friend leaves nothing to read, rather than an empty record that
            // would count as one.
            Assert.Null(Read(p.friend_List));
            Assert.False(local.Term__User__In__Friend_List("annann"));
        }

        [Fact]
        public void Unread_counts_rise_with_received_messages_and_clear_when_read()
        {
            Boot();
            var acc = mag.account;
            // Index 3 is what the message adds to the unread count: 1 for a received one here, 0
            // for the player's own.
            string[] Msg(string Sender, string Prompt) => new[] { Sender, "2024-03-07 11:00:00", "hi", Prompt, "Sent", "0" };
            acc.Message__Add("annann", Msg("Other", "1"));
            acc.Message__Add("annann", Msg("Other", "1"));
            Assert.Equal(2, acc._check__Message.prompt);
            acc.Message__Add("annann", Msg("Other", "1"));
            Assert.Equal(3, acc._check__Message.prompt);
            local.Message_List__Prompt__Remove("annann");
            local.Message_List__Prompt__Read();
            // The zero below needs two things to hold: the earlier three were cleared, and a
            // message of the player's own adds nothing.
            acc.Message__Add("annann", Msg("Self", "0"));
            local.Message_List__Prompt__Read();
            Assert.Equal(0, acc._check__Message.prompt);
            acc.Message__Add("annann", Msg("Other", "1"));
            Assert.Equal(1, acc._check__Message.prompt);
            // Five messages were added under one id, yet the list holds a single record, since it
            // keeps one per conversation.
            Assert.Single(Read(local.__path.file.message_List).Split(R));
        }

        /// <summary>
        /// The two rows sit on either side of the limit: 1001 records lose one, and exactly 1000
        /// lose none.
        /// </summary>
        [Theory]
        [InlineData(1001, 1000)]
        [InlineData(1000, 1000)]
        public void A_conversation_is_trimmed_to_its_newest_thousand(int Stored, int Kept)
        {
            Boot();
            var records = Enumerable.Range(0, Stored).Select(i => string.Join(F.ToString(), "Other", "2024-03-07 11:00:00", "m" + i, "0", "Sent", "0"));
            local.File__Write__Message("annann", string.Join(R.ToString(), records));
            local.Message__Limit("annann");
            var kept = File.ReadAllText(local.Path__Message("annann")).TrimStart('\uFEFF').Split(R);
            Assert.Equal(Kept, kept.Length);
            // The front record is the newest, so m0 must still lead after the trim; cutting from
            // the front would leave m1 here.
            Assert.Equal("m0", kept[0].Split(F)[2]);
            // Six fields in every record shows that the cut fell between records and not inside
            // one.
            Assert.All(kept, r => Assert.Equal(6, r.Split(F).Length));
        }

        [Fact]
        public void The_friend_request_counter_file_counts_up_and_goes_at_zero()
        {
            Boot();
            var acc = mag.account;
            string counter = local.Path__Prompt(local.__path.file.prompt.friend_Verify);
            Directory.CreateDirectory(Path.GetDirectoryName(counter));
            // A counter that is not a number must count as zero: the first request then gives 1
            // instead of failing.
            File.WriteAllText(counter, "many");
            // A request is a user row followed by its time and greeting, twelve fields in all, so
            // one row can fill both the user file and the request file.
            local.Friend_Verify__Request__Receive(new[] { User("annann") + F + "2024-03-07 10:00:00" + F + "Hello!" });
            Assert.Equal(1, acc._check__Friend_Verify.prompt);
            local.Friend_Verify__Request__Receive(new[] { User("annann") + F + "2024-03-07 10:05:00" + F + "Hello again!" });
            Assert.Equal(2, acc._check__Friend_Verify.prompt);
            // The repeated request raises the counter to 2 but takes the place of the sender's
            // earlier record.
            Assert.Single(Read(local.__path.file.friend_Verify).Split(R));
            local.Friend_Verify__Prompt__Remove("annann");
            local.Friend_Verify__Prompt__Remove("annann");
            Assert.Equal(0, acc._check__Friend_Verify.prompt);
            Assert.False(File.Exists(counter));
            // With the counter file gone, reading the count afresh must still give zero.
            local.Friend_Verify__Prompt__Read();
            Assert.Equal(0, acc._check__Friend_Verify.prompt);
        }

        [Fact]
        public void Blacklisted_and_rejected_senders_are_dropped_and_a_stranger_is_kept()
        {
            Boot();
            local.Blacklist__Add("badbad");
            // quietq is in the friend list with 1 as its third field, and its message is dropped
            // below, so being listed is not enough to let a message in.
            local.Friend_List__Add(new[] { "quietq", "2024-03-07 10:00:00", "1", "2024-03-07 10:00:00" });
            local.Friend_Verify__Request__Receive(new[] { User("badbad") + F + "2024-03-07 10:00:00" + F + "Let me in" });
            Assert.Null(Read(local.__path.file.friend_Verify));
            // Only the request is dropped; the sender's user row is still cached.
            Assert.Contains("badbad", Read(local.__path.file.user), System.StringComparison.Ordinal);
            // All three come in one batch with the kept sender last, so dropping the first two
            // must not end the loop. Only strang's message counts, which gives 1.
            local.Message__Receive(new[] { "badbad" + F + "2024-03-07 11:00:00" + F + "x", "quietq" + F + "2024-03-07 11:00:00" + F + "y", "strang" + F + "2024-03-07 11:00:00" + F + "z" });
            Assert.False(File.Exists(local.Path__Message("badbad")));
            Assert.False(File.Exists(local.Path__Message("quietq")));
            Assert.True(File.Exists(local.Path__Message("strang")));
            Assert.Equal(1, mag.account._check__Message.prompt);
        }

        [Theory]
        [InlineData("..")]
        [InlineData(".")]
        [InlineData("a/b")]
        [InlineData("a\\b")]
        [InlineData("")]
        public void Ids_that_are_not_one_plain_name_never_reach_the_disk(string Id)
        {
            Boot();
            string before = string.Join("\n", Directory.GetFiles(DataDir, "*", SearchOption.AllDirectories).OrderBy(f => f));
            mag.account.Message__Add(Id, new[] { "Other", "2024-03-07 11:00:00", "hi", "1", "Sent", "0" });
            local.Message__Clear(Id);
            Assert.Null(local.Path__Message(Id));
            // The same id now stands for the signed-in account, so it would name the folder
            // instead of a message file. The path is null there too, and the blacklist entry is
            // not written.
            Global.account.zuno_Id = Id;
            local.Blacklist__Add("annann");
            Assert.Null(local.Path_("/Blacklist.txt"));
            // The search covers the whole data folder, so a file that climbed out of the account's
            // own folder through ".." is found as well.
            Assert.DoesNotContain(Directory.GetFiles(DataDir, "*", SearchOption.AllDirectories), f => f.Contains("Message" + Path.DirectorySeparatorChar, System.StringComparison.Ordinal) || f.EndsWith("Blacklist.txt", System.StringComparison.Ordinal));
        }

        // Ids of any script are kept under their own name, a plain one where its cache always was; what some file
        // system cannot hold in a name, and the escape mark, are escaped, so no two ids meet in one folder.
        [Theory]
        [InlineData("kid_12.3-a", "kid_12.3-a")]
        [InlineData("สุดา1234", "สุดา1234")]
        [InlineData("mary@home", "mary@home")]
        [InlineData("ann:5?*", "ann%003A5%003F%002A")]
        [InlineData("ann%003A5", "ann%0025003A5")]
        [InlineData("<a|\"b>\t", "%003Ca%007C%0022b%003E%0009")]
        [InlineData("小明😀1234", "小明😀1234")]
        public void An_id_is_its_own_folder_name_with_what_a_file_system_cannot_hold_escaped(string Id, string Name)
        {
            // An escaped character becomes % and four hex digits: ":" is 003A, so ann:5 gives
            // ann%003A5. An id typed as ann%003A5 has its own % turned into %0025, giving
            // ann%0025003A5, and the two stay apart.
            Boot(Id);
            local.Blacklist__Add("annann");
            Assert.True(File.Exists(Path.Combine(_Path.local.account, Name, "Blacklist.txt")));
            Assert.True(local.Term__Blacklist("annann"));
            // The id now plays its other part, a correspondent under a plain account, where the
            // same escaped name must serve for the message file.
            Global.account.zuno_Id = "kid123";
            mag.account.Message__Add(Id, new[] { "Other", "2024-03-07 11:00:00", "hi", "1", "Sent", "0" });
            Assert.True(File.Exists(Path.Combine(_Path.local.account, "kid123", "Message", Name + ".txt")));
        }

        // A lone half of a two-part character has no form in a file name (the system writes each as U+FFFD): such ids,
        // which another server may hand out, each keep a folder of their own, and a whole pair is still its own name.
        [Fact]
        public void Ids_holding_a_lone_half_of_a_two_part_character_keep_folders_of_their_own()
        {
            Boot();
            // Built here: the test runner's own text handling would mend lone halves in inline data.
            string high = ((char)0xD83D).ToString(), low = ((char)0xDE00).ToString(), other = ((char)0xDBFF).ToString();
            // Two different high halves, a low half, a pair in the wrong order, and U+FFFD itself,
            // the character that lone halves would otherwise all turn into.
            var ids = new[] { "ann" + high, "ann" + low, "ann" + other, "ann" + low + high, "ann\uFFFD" };
            foreach (string id in ids)
            {
                Global.account.zuno_Id = id;
                // Each id stores an entry numbered after itself, own0 to own4, so the later
                // reading shows whose folder was opened.
                local.Blacklist__Add("own" + System.Array.IndexOf(ids, id));
            }
            // The system promises no order for folders, so they are sorted by character code,
            // which puts % before U+FFFD.
            var folders = Directory.GetDirectories(_Path.local.account).Select(Path.GetFileName).Where(n => n.StartsWith("ann", System.StringComparison.Ordinal)).OrderBy(n => n, System.StringComparer.Ordinal).ToArray();
            Assert.Equal(new[] { "ann%D83D", "ann%DBFF", "ann%DE00", "ann%DE00%D83D", "ann\uFFFD" }, folders);
            for (int i = 0; i < ids.Length; i++)
            {
                Global.account.zuno_Id = ids[i];
                // Two ids sharing a folder would show here as a list with two entries.
                Assert.Equal(new[] { "own" + i }, Read(local.__path.file.blacklist).Split(R).Select(r => r.Split(F)[0]));
            }
            Global.account.zuno_Id = "kid123";
            // High then low is a proper pair, D83D and DE00 making U+1F600, so it is kept whole in
            // the file name and not escaped.
            mag.account.Message__Add("ann" + high + low, new[] { "Other", "2024-03-07 11:00:00", "hi", "1", "Sent", "0" });
            Assert.True(File.Exists(Path.Combine(_Path.local.account, "kid123", "Message", "ann\U0001F600.txt")));
        }

        [Fact]
        public void The_friend_list_check_downloads_what_is_missing_and_uploads_what_the_server_lacks()
        {
            Boot();
            List<string> down = null, up = null;
            // Nothing is stored yet, so both of the server's ids are to be downloaded. Both lists
            // start as null and the check must create them, even the one that stays empty.
            local.Friend_List__Check(ref down, ref up, new[] { "annann", "bobbob" });
            Assert.Equal(new[] { "annann", "bobbob" }, down);
            Assert.Empty(up);
            local.Friend_List__Add(new[] { "annann", "2024-01-01 00:00:00", "1", "2024-01-01 00:00:00" });
            local.Friend_List__Add(new[] { "carlca", "2024-01-02 00:00:00", "0", "2024-01-02 00:00:00" });
            down = up = null;
            // The server has annann and bobbob, the cache annann and carlca: bobbob is to come
            // down and carlca to go up. The blank id is passed over.
            local.Friend_List__Check(ref down, ref up, new[] { "annann", "bobbob", "" });
            Assert.Equal(new[] { "bobbob" }, down);
            // The row to upload carries the first three of the four stored fields.
            Assert.Equal(new[] { "carlca" + F + "2024-01-02 00:00:00" + F + "0" }, up);
            down = up = null;
            // A lone blank stands for a server list with no friends, so both cached friends go up.
            // The count of 2 also shows that the earlier check only reported bobbob and did not
            // store it.
            local.Friend_List__Check(ref down, ref up, new[] { "" });
            Assert.Empty(down);
            Assert.Equal(2, up.Count);
        }
    }
}
