// Preloaded into the game by tools/start-loop.sh --pause-icon-read: the first 1 KB row the window library (SDL)
// copies out of a bitmap, the window's icon, waits ICON_READ_PAUSE_US microseconds first, as a thread put off a busy
// core does. A race between that copy and the collector then shows in most starts, not one in a hundred.
#define _GNU_SOURCE
#include <dlfcn.h>
#include <stdlib.h>
#include <string.h>
#include <time.h>

static void *(*real_memcpy)(void *, const void *, size_t);
static int paused;

void *memcpy(void *to, const void *from, size_t n)
{
    if (!real_memcpy) real_memcpy = (void *(*)(void *, const void *, size_t))dlsym(RTLD_NEXT, "memcpy");
    if (n == 1024 && !paused) {
        Dl_info caller;
        if (dladdr(__builtin_return_address(0), &caller) && caller.dli_fname && strstr(caller.dli_fname, "libSDL2")) {
            paused = 1;
            const char *us = getenv("ICON_READ_PAUSE_US");
            long wait = us ? atol(us) : 20000;
            struct timespec t = { wait / 1000000, (wait % 1000000) * 1000 };
            nanosleep(&t, 0);
        }
    }
    return real_memcpy(to, from, n);
}
