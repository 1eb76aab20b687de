/*
 * Builds the static task table step by step, builds it again as a second boot would, then
 * completes a task and watches what reaches SettingsStore; the steps share that static state, so
 * their order matters.
 */
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Data;

namespace Zuno.Tests.Core
{
    public class TaskTests : GameFixture
    {
        [Fact]
        public void Set_up_gives_eleven_tasks_and_completing_twice_stores_once()
        {
            _Task.Task__Id();
            _Task.Task__Container();
            _Task.Task__Reward();
            _Task.Task__Sprite_Name();
            Assert.Equal(11, _Task._id.number);
            int sum = 0;
            foreach (var t in _Task.tasks) sum += t.reward;
            Assert.Equal(160, sum);
            Assert.Equal(_Task.tasks[_Task._id.rename].sprite_Name, _Task.tasks[_Task._id.portrait].sprite_Name);

            // A second boot in the same process (a cold start back to the boot scene) builds the table again.
            Init__Data_Load.Task();
            // The total must still be 160: rewards added on top of the first build would give 320.
            sum = 0;
            foreach (var t in _Task.tasks) sum += t.reward;
            Assert.Equal(160, sum);

            _Task.Completed__Check(_Task._id.email, "Task_Completed_Email");
            Assert.Equal(1, SettingsStore.GetInt("Task_Completed_Email"));
            // Counted after the first completion, so neither the repeat nor id 99, which lies
            // beyond the eleven tasks, may write anything. The unknown id must not throw either.
            int writes = SettingsStore.WriteCount;
            _Task.tasks[_Task._id.email].rewarded = true;
            _Task.Completed__Check(_Task._id.email, "Task_Completed_Email");
            _Task.Completed__Check(99, "Nothing");
            Assert.Equal(writes, SettingsStore.WriteCount);
            Assert.False(SettingsStore.HasKey("Nothing"));
            Assert.True(_Task.tasks[_Task._id.email].completed);
        }
    }
}
