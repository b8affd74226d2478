/*
 * Runs CodeWarmup.Compile over a class full of methods that are hard to compile ahead, and expects
 * the task to finish without a fault.
 */
using System.Runtime.InteropServices;

namespace Vellimo.Engine.Tests;

/// <summary>Compiling a type's code ahead, on the pool, once a run.</summary>
public sealed class CodeWarmupTests
{
    /// <summary>
    /// Holds an abstract method, open generics, an iterator, a closure and a native import.
    /// </summary>
    abstract class Awkward
    {
        protected abstract int Abstract();
        public static T Generic<T>(T value) => value;
        public static IEnumerable<int> Iterator() { yield return 1; }
        public static Func<int> Closure(int n) => () => n + 1;
        [DllImport("libc")] static extern int getpid();
        sealed class Nested<T> { public T? Value { get; set; } }
    }

    [Fact]
    public void Methods_the_runtime_cannot_compile_ahead_are_skipped_and_a_type_is_compiled_once()
    {
        Task compiled = CodeWarmup.Compile(typeof(Awkward), typeof(CodeWarmupTests));

        Assert.True(compiled.Wait(TimeSpan.FromSeconds(30)));
        Assert.True(compiled.IsCompletedSuccessfully);
        // The type was taken by the first call, so nothing is left to do and the finished task
        // itself comes back.
        Assert.Same(Task.CompletedTask, CodeWarmup.Compile(typeof(Awkward)));
    }
}
