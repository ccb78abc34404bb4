namespace Klondike.Tests.Game.Core;

public sealed class WorkFlowTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.Launched();

    public void Dispose() => host.Dispose();

    // A work is its stage, its name, its type (Continue, Break, None), "-" when it cannot work, "*" when it waits and "2"
    // when it finishes twice. A work of a flow built a second time writes its build after its name, as "a#2".
    [Theory]
    [InlineData("", "( )")]
    [InlineData("2cC 0aC 1bC", "( a /a b /b c /c )")]
    [InlineData("0aC 0bB 0cC 0dC 1eC", "( a /a b /b ~c e /e )")]
    [InlineData("0aC 0bB- 0cC", "( a /a c /c )")]
    [InlineData("0aN 0bC 1cC 1dC", "( a /a ~b ~d )")]
    public void Works_run_by_stage_and_type(string plan, string expected)
    {
        var flow = Get(plan);

        flow.Enter();

        Assert.Equal(expected, string.Join(' ', flow.Trace));
        Assert.False(WorkFlowMgr.Inst.IsWorking<Flow>());
    }

    // Asking for the flow, as its callers do to learn where it stands, leaves the works that it entered at work.
    [Fact]
    public void A_waiting_flow_is_asked_for_as_it_stands_and_ends_once_when_interrupted()
    {
        var flow = Get("1bC* 0aC 1cC");
        flow.Enter();
        Assert.True(WorkFlowMgr.Inst.IsWorking<Flow>());

        WorkFlowMgr.Inst.GetWorkFlow<Flow>().InterruptFlow();
        flow.InterruptFlow();
        flow.NextWork();

        Assert.Equal("( a /a b /b ~c )", string.Join(' ', flow.Trace));
    }

    // Entered again while it waits, the flow ends the run first: the waiting work is left, and the next one passed over.
    [Fact]
    public void Entering_a_running_flow_ends_its_run_before_the_next_begins()
    {
        var flow = Get("0aC* 0bC");
        flow.Enter();
        WorkFlowMgr.Inst.GetWorkFlow<Flow>().Enter();

        Assert.Equal("( a /a ~b ) ( a", string.Join(' ', flow.Trace));
        flow.NextWork();
        Assert.Equal("( a /a ~b ) ( a /a b /b )", string.Join(' ', flow.Trace));
    }

    // A page that calls back twice, or a callback that arrives after its page was closed another way, is late.
    [Fact]
    public void A_work_that_finishes_twice_moves_the_flow_on_once()
    {
        var flow = Get("0aC2 0bC* 0cC");
        flow.Enter();

        Assert.Equal("( a /a b", string.Join(' ', flow.Trace));
        Assert.True(WorkFlowMgr.Inst.IsWorking<Flow>());
    }

    private static Flow Get(string plan)
    {
        var flow = WorkFlowMgr.Create().GetWorkFlow<Flow>();
        flow.Plan = plan;
        return flow;
    }

    private sealed class Flow : WorkFlow
    {
        private int builds;

        public string Plan { get; set; } = "";

        public List<string> Trace { get; } = [];

        protected override void Build()
        {
            string build = ++builds > 1 ? $"#{builds}" : "";
            foreach (string code in Plan.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                AddWork(code[0] - '0', new Step(code, build, Trace), (WorkType)"NCB".IndexOf(code[2]));
            }
        }

        protected override void OnBegin() => Trace.Add("(");

        protected override void OnEnd() => Trace.Add(")");
    }

    private sealed class Step(string code, string build, List<string> trace) : Work
    {
        private readonly string name = $"{code[1]}{build}";

        public override bool CanWork() => !code.EndsWith('-');

        public override void Enter() => trace.Add(name);

        public override void DoWork()
        {
            if (!code.EndsWith('*'))
            {
                Finish();
            }

            if (code.EndsWith('2'))
            {
                Finish();
            }
        }

        public override void Exit() => trace.Add($"/{name}");

        public override void Skip() => trace.Add($"~{name}");
    }
}
