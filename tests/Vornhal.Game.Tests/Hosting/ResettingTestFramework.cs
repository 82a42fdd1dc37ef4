/*
 * Gets StaticFronts.ResetAll to run before each test case by replacing xunit's whole chain of
 * runners: executor, assembly, collection, class and method. The upper levels change nothing but
 * the type of the next runner they create, handing on the arguments they were given. Only
 * MethodRunner adds behaviour. Leaving out a level would bring xunit's own runners back below it,
 * and the reset would silently stop.
 */
using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Vornhal.Game.Tests.Hosting;

/// <summary>
/// xunit as it is, except that every test of this assembly starts with every static field back where the ledger
/// says (<see cref="StaticFronts.ResetAll"/>), so no test depends on which ran before it.
/// </summary>
public sealed class ResettingTestFramework(IMessageSink sink) : XunitTestFramework(sink)
{
    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        new Executor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);

    private sealed class Executor(AssemblyName name, ISourceInformationProvider source, IMessageSink sink)
        : XunitTestFrameworkExecutor(name, source, sink)
    {
        /// <summary>
        /// The base method returns void, so this one is async void and its caller cannot await it;
        /// results travel through executionMessageSink instead. The using declaration keeps the
        /// runner alive until RunAsync has finished.
        /// </summary>
        protected override async void RunTestCases(IEnumerable<IXunitTestCase> testCases, IMessageSink executionMessageSink, ITestFrameworkExecutionOptions executionOptions)
        {
            using var runner = new AssemblyRunner(TestAssembly, testCases, DiagnosticMessageSink, executionMessageSink, executionOptions);
            await runner.RunAsync();
        }
    }

    private sealed class AssemblyRunner(ITestAssembly assembly, IEnumerable<IXunitTestCase> cases, IMessageSink diagnostics, IMessageSink execution, ITestFrameworkExecutionOptions options)
        : XunitTestAssemblyRunner(assembly, cases, diagnostics, execution, options)
    {
        /// <summary>
        /// The new ExceptionAggregator starts with the errors gathered so far but collects its own
        /// from there, so one collection's failures do not spread to the next. The runners below do
        /// the same.
        /// </summary>
        protected override Task<RunSummary> RunTestCollectionAsync(IMessageBus messageBus, ITestCollection testCollection, IEnumerable<IXunitTestCase> testCases, CancellationTokenSource cancellationTokenSource) =>
            new CollectionRunner(testCollection, testCases, DiagnosticMessageSink, messageBus, TestCaseOrderer, new ExceptionAggregator(Aggregator), cancellationTokenSource).RunAsync();
    }

    private sealed class CollectionRunner(ITestCollection collection, IEnumerable<IXunitTestCase> cases, IMessageSink diagnostics, IMessageBus bus, ITestCaseOrderer orderer, ExceptionAggregator aggregator, CancellationTokenSource cancel)
        : XunitTestCollectionRunner(collection, cases, diagnostics, bus, orderer, aggregator, cancel)
    {
        /// <summary>
        /// CollectionFixtureMappings has to be handed on, or the test classes could not receive
        /// their collection fixtures.
        /// </summary>
        protected override Task<RunSummary> RunTestClassAsync(ITestClass testClass, IReflectionTypeInfo @class, IEnumerable<IXunitTestCase> testCases) =>
            new ClassRunner(testClass, @class, testCases, DiagnosticMessageSink, MessageBus, TestCaseOrderer, new ExceptionAggregator(Aggregator), CancellationTokenSource, CollectionFixtureMappings).RunAsync();
    }

    private sealed class ClassRunner(ITestClass testClass, IReflectionTypeInfo @class, IEnumerable<IXunitTestCase> cases, IMessageSink diagnostics, IMessageBus bus, ITestCaseOrderer orderer, ExceptionAggregator aggregator, CancellationTokenSource cancel, IDictionary<Type, object> fixtures)
        : XunitTestClassRunner(testClass, @class, cases, diagnostics, bus, orderer, aggregator, cancel, fixtures)
    {
        /// <summary>
        /// The constructor arguments were already resolved by the class runner, class fixtures
        /// among them, so those fixtures are created before the first reset of their class.
        /// </summary>
        protected override Task<RunSummary> RunTestMethodAsync(ITestMethod testMethod, IReflectionMethodInfo method, IEnumerable<IXunitTestCase> testCases, object[] constructorArguments) =>
            new MethodRunner(testMethod, Class, method, testCases, DiagnosticMessageSink, MessageBus, new ExceptionAggregator(Aggregator), CancellationTokenSource, constructorArguments).RunAsync();
    }

    private sealed class MethodRunner(ITestMethod testMethod, IReflectionTypeInfo @class, IReflectionMethodInfo method, IEnumerable<IXunitTestCase> cases, IMessageSink diagnostics, IMessageBus bus, ExceptionAggregator aggregator, CancellationTokenSource cancel, object[] arguments)
        : XunitTestMethodRunner(testMethod, @class, method, cases, diagnostics, bus, aggregator, cancel, arguments)
    {
        /// <summary>
        /// The reset comes before the base call because that call constructs the test class, whose
        /// constructor may already set static state, as SnapshotFolderTests does.
        /// </summary>
        protected override Task<RunSummary> RunTestCaseAsync(IXunitTestCase testCase)
        {
            // A reset that throws fails the test it comes before, not the whole run.
            Aggregator.Run(StaticFronts.ResetAll);
            return base.RunTestCaseAsync(testCase);
        }
    }
}
